/*
 * Renders one frozen moment twice, with a crowd of damage numbers and without, and compares the
 * pixels to see what the numbers cover. Over the heroine and the centre of a shot hardly anything
 * may change, while the wider area around the shot must change clearly. The numbers, the shot and
 * the stopped clock have to be in place before the first picture, so that hiding the numbers is
 * the one difference between the two.
 */
using Ivra.Tools;
using static Ivra.Tools.Stagehand;

namespace Ivra.Scenarios;

public class DamageNumberScenarios
{
    const int Crowd = 24;

    /// <summary>How far a colour channel may move where nothing should have been drawn over, and where hardly anything.</summary>
    const float Unchanged = 0.02f, Faint = 0.1f;

    [Fact]
    public void A_crowd_of_damage_numbers_hides_neither_the_heroine_nor_a_shot_beside_her() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.Rehearse(chapter: 1, waves: false);
        Disarm();
        MakeInvincible();
        var host = game.Host;
        var her = PlayerManager.Instance.PlayerTr.Position;
        var aside = her + new Vector2(3, 0.5f);
        for (var i = 0; i < Crowd; i++)
        {
            // Lays the numbers on a grid of four columns and three rows, 0.3 apart, and goes over
            // it twice for 24. For i = 7 the offset is (1.5, 0) * 0.3 = (0.45, 0).
            var spread = new Vector2(i % 4 - 1.5f, i / 4 % 3 - 1) * 0.3f;
            EffectManager.Instance.SpawnTextPopupDMG(88_888, her + spread, iscri: i % 2 == 0);
            EffectManager.Instance.SpawnTextPopupDMG(88_888, aside + spread, iscri: i % 2 == 1);
        }
        host.RunSeconds(0.15f);
        var shot = ResourceManager.Load<Template>($"{MonsterBaseSkillObj._path}/Enemy_Fireball")!.Spawn(null, aside);
        // With no speed and an endless lifetime the shot stays at the point that is measured
        // later.
        shot.Require<MoveProjectile>().InitSetting(speed: 0, lifetime: float.PositiveInfinity);
        Time.Scale = 0;
        host.RunFrames();
        var numbers = Scenes.Root.GetAllBelow<TextPopupobj>().Where(number => number.Node.IsActiveInScene).ToList();
        Assert.True(numbers.Count >= Crowd * 2);

        var crowded = host.Render();
        numbers.ForEach(number => number.Node.Active = false);
        host.RunFrames();
        var clear = host.Render();

        var camera = Camera.Main!;
        var figure = PlayerManager.Instance.playerController.Spine;
        var area = figure.Player.Rig!.Box.Transformed(Renderer.ArtToNode * figure.Node.DrawMatrix);
        var (corner, opposite) = (camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
        // The corners are sorted again because a projection that flips an axis would swap minimum
        // and maximum.
        var onScreen = new Rect(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        Assert.InRange(LargestChange(crowded, clear, onScreen), 0, Faint);
        var centre = camera.WorldToScreen(shot.Position);
        Assert.InRange(LargestChange(crowded, clear, Rect.Around(centre, new(6))), 0, Unchanged);
        // Guards against an empty success: if no number had been drawn near the shot, the two
        // checks above would pass as well.
        Assert.InRange(LargestChange(crowded, clear, Rect.Around(centre, new(120, 60))), 0.5f, 1);
    });

    /// <summary>
    /// Returns the largest difference in any one of red, green and blue, ignoring alpha. Bounds are
    /// cut to whole pixels and the upper one is left out, so 10.7 to 12.2 covers pixels 10 and 11.
    /// An empty area gives 0.
    /// </summary>
    static float LargestChange(Pixels one, Pixels other, Rect area)
    {
        var largest = 0f;
        for (var y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        {
            for (var x = (int)area.Min.X; x < (int)area.Max.X; x++)
            {
                var (a, b) = (one[x, y], other[x, y]);
                var difference = MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
                largest = MathF.Max(largest, difference);
            }
        }
        return largest;
    }
}
