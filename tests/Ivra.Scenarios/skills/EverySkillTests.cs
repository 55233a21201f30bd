/*
 * Lets each skill fire alone into a crowd of dummies and reports its damage per second. Before the
 * first skill, the test records the scene's nodes and the number of errors. Each round then learns
 * a skill, fires, forgets it and cools down, after which the scene must match that record again
 * before the next skill begins.
 */
using Ivra.Tools;
using Xunit.Abstractions;

namespace Ivra.Scenarios;

public class EverySkillTests(ITestOutputHelper output)
{
    const float FiringSeconds = 12;

    /// <summary>Longer than anything that a skill leaves to run out by itself.</summary>
    const float CoolingSeconds = 6;

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Every_skill_fires_hurts_and_leaves_nothing_behind(int level) => output.WriteLine(Fresh.Get(() =>
    {
        using var game = new GameSession(new() { FrameSeconds = 1 / 30f });
        var (host, ground) = (game.Host, new ProvingGround(game));
        ground.AddCrowd(48, nearest: 1.4f, farthest: 7);
        host.RunFrames();
        // Taken after the crowd stands and a frame has run, so the dummies belong to the resting
        // state and earlier errors are not counted.
        var (atRest, errors) = (Unpooled(), host.Errors.Count());
        List<string> report = [];

        foreach (var entry in ProvingGround.Entries(level))
        {
            var (name, before) = (entry.SkillData!.Icon, ground.DamageDealt);
            SkillDataManager.Instance.LearnSkill(entry);
            host.RunSeconds(FiringSeconds);
            var dealt = ground.DamageDealt - before;
            Assert.True(dealt > 0, $"{name} hurt nothing");
            Assert.True(Unpooled().Count > atRest.Count, $"{name} has no object");
            report.Add($"{name}: {dealt / FiringSeconds:0} damage a second");

            ProvingGround.Forget();
            host.RunSeconds(CoolingSeconds);
            // Compares the paths themselves and not just their number, so one leftover cannot hide
            // behind one missing node.
            Assert.Equal(atRest, Unpooled());
            Assert.DoesNotContain(ground.Dummies, dummy => dummy.IsBlackHall || dummy.IsFreeze || dummy.IsSturn);
            ground.Reform();
        }

        Assert.Equal(SkillAssets.All.Count / 2, report.Count);
        Assert.Empty(host.Errors.Skip(errors));
        return string.Join('\n', report);
    }));

    /// <summary>
    /// Nodes below a Pool are left out, because used objects wait there for their next use.
    /// </summary>
    static List<string> Unpooled() =>
        [.. Scenes.Root.Subtree().Where(node => node.GetAbove<Pool>() is null).Select(node => node.Path)];
}
