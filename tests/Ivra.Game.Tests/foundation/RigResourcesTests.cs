/*
 * Runs rigs in a headless host to check their loading, their clock and the memory cost of a crowd.
 * Names that give no rig return null.
 */
namespace Ivra.Game.Tests;

public class RigResourcesTests
{
    [Fact]
    public void A_loaded_rig_plays_on_the_time_that_it_is_told_to() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        GameEntry.Install();
        Assert.Null(ResourceManager.LoadSpine("nobody"));
        Assert.Null(ResourceManager.LoadSpine("heroine"));

        var heroine = new RigRenderer { Player = { Rig = ResourceManager.LoadSpine("ivra") } };
        Scenes.Root.Add(new Node().Add(heroine));
        var completed = new List<string>();
        heroine.Player.Completed += completed.Add;
        heroine.Player.Play("die");

        Time.Scale = 0;
        host.RunSeconds(2);
        Assert.Empty(completed);
        // Switching the clock in mid-play lets the same "die" finish: two seconds at scale 0 moved
        // nothing, and the next two complete it exactly once.
        heroine.Player.UnscaledTime = true;
        host.RunSeconds(2);
        Assert.Equal(["die"], completed);
    });

    [Fact]
    public void A_crowd_is_animated_and_drawn_without_allocating() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Scenes.Root.Add(new Node().Add(new Camera()));
        for (var i = 0; i < 50; i++)
            Scenes.Root.Add(new Node().Add(new RigRenderer("capling", "walk")));

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                App.RunFrame(host.FrameSeconds);
                Drawing.Compose(unhurried: true);
            }
        }));
        // At least one quad for each of the 50 rigs shows that the zero above was not measured on
        // an empty picture.
        Assert.True(Drawing.Compose().Quads.Length >= 50);
    });
}
