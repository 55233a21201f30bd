/*
 * Checks rigs from text to pose. RigReader turns lines into bones, skins and animations, and
 * RigPlayer advances the animations on tracks and poses the bones. Many tests read a small text
 * that includes the shared doll, and follow one point on the arm, which moves with both the body
 * and the arm. The first test shows a rig in the interface instead.
 */
using System.Numerics;

namespace Ivra.Engine.Tests;

public class RigTests
{
    const string Doll = """
        box -10 -20 20 20
        bone body  shows ~body
        bone arm   on body  at 10 0  shows ~arm  behind body   # a comment
        skin red
          body shows ~red_body tint #f00

        animation walk 1
          body x  0 100 linear
          event step 0.25
        animation wave 2
          arm turn  90
        animation die 0.5
          body x  -40
        """;

    static Rig Read(string text) => new RigReader("doll", name => name switch
    {
        "doll" => ("doll.rig", text),
        "base" => ("base.rig", Doll),
        _ => null,
    }).Read()!;

    /// <summary>Where the arm takes a point that lies 5 pixels beyond its pivot.</summary>
    static Vector2 Fingertip(RigPlayer player)
    {
        // One place for each of the doll's two bones, the body first. The arm's pivot is at x =
        // 10, so the point at rest is (15, 0).
        var placed = new PlacedBone[2];
        player.Pose(Matrix3x2.Identity, placed);
        return Vector2.Round(Vector2.Transform(new(15, 0), placed[1].Matrix));
    }

    [Fact]
    public void A_view_fits_its_rig_into_its_box_and_plays_while_the_game_stands_still() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var view = new Node().Size(400, 200).At(Anchor.TopLeft).Attach(new RigView());
        view.Player.Rig = Read("box -40 -40 80 80\nbone body shows particle_dot\nanimation walk 1\n  body x 0 40 linear");
        view.Player.Play("walk");
        UiBench.Show(view);
        Time.Scale = 0;
        host.RunSeconds(0.5f);

        var quad = Assert.Single(Drawing.Compose().Quads.ToArray());
        // The 80 by 80 box fits 400 by 200 at a scale of 2.5. After half a second x is 20, hence
        // 50 pixels right of the centre at (200, 100).
        Assert.Equal(new(250, 100), Vector2.Round(quad.Corner + (quad.Across + quad.Down) / 2));
    });

    /// <summary>
    /// Keys without a time spread evenly: 0, 10, 40 over two seconds gives 25 at 1.5. With "times
    /// 4" a round lasts 0.5 s, so 1.25 is half way through the third. "late 0.5" at time 0 wraps
    /// round to 1.5. With stagger the arm adds 20 and the body, half a second behind, 10. Without a
    /// word the curve is eased: a quarter of the way gives 64 * 0.15625 = 10.
    /// </summary>
    [Theory]
    [InlineData("body x 0 10 40 linear", 1.5f, 25)]
    [InlineData("body x 0 10 1:20 0 linear", 0.5f, 10)]
    [InlineData("body x 1:10 20 linear", 0.5f, 10)]
    [InlineData("body x 0 10 20 step", 1.9f, 10)]
    [InlineData("body x 0 40 linear times 4", 1.25f, 20)]
    [InlineData("body x 0 40 linear late 0.5", 0, 30)]
    [InlineData("arm,body x 0 40 linear stagger 0.5", 1, 30)]
    [InlineData("body x 0 64", 0.5f, 10)]
    [InlineData("body x 0 50 50 0", 1, 50)]
    public void KeysGiveThePose(string timeline, float time, float moved)
    {
        var player = new RigPlayer { Rig = Read($"include base\nanimation test 2\n  {timeline}") };
        player.Play("test");
        player.Advance(time);
        Assert.Equal(new(15 + moved, 0), Fingertip(player));
    }

    /// <summary>
    /// The doll's arm already hangs on its body, so putting the body on the arm closes a circle.
    /// The event at 3 is outside because walk lasts 1.
    /// </summary>
    [Theory]
    [InlineData("bone leg on hip", "doll.rig(2): There is no bone 'hip'.")]
    [InlineData("bone body on arm", "doll.rig(2): 'body' would hang on itself.")]
    [InlineData("bone leg at 1 x", "doll.rig(2): 'x' is no number.")]
    [InlineData("include doll", "doll.rig(2): 'doll' includes itself.")]
    [InlineData("  body x 1", "doll.rig(2): Only the lines")]
    [InlineData("animation run 0", "doll.rig(2): The number must be above zero.")]
    [InlineData("animation walk\n  body spin 1", "doll.rig(3): 'spin' means nothing here.")]
    [InlineData("animation walk\n  body x 0.5:1 0.4:2", "doll.rig(3): The times of the keys must rise")]
    [InlineData("animation walk\n  event late 3", "doll.rig(3): The event lies outside")]
    public void A_fault_names_its_file_and_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Read("include base\n" + text)).Message);

    [Fact]
    public void A_rig_amends_what_it_includes()
    {
        var rig = Read("include base\nart rag\nzoom 2\nanimation march like walk\n  body x 7");
        // The ~ stands for the art name and an underscore, so changing the art renames the
        // included pieces too. The arm comes first because it lies behind the body.
        Assert.Equal(["rag_arm", "rag_body"], rig.PiecesOf("").Select(piece => piece.SpriteName));
        Assert.Equal(["rag_arm", "rag_red_body"], rig.PiecesOf("red").Select(piece => piece.SpriteName));
        Assert.Equal(new Rect(-20, -40, 40, 40), rig.Box);

        var player = new RigPlayer { Rig = rig };
        player.Play("march");
        // A single key holds its value throughout, giving 15 + 7. The original walk must be left
        // as it was, so it still starts at 15.
        Assert.Equal(22, Fingertip(player).X);
        player.Play("walk");
        Assert.Equal(15, Fingertip(player).X);
    }

    [Fact]
    public void Notices_come_in_order_and_a_listener_may_change_the_animation()
    {
        var player = new RigPlayer { Rig = Read(Doll) };
        var heard = new List<string>();
        player.EventRaised += heard.Add;
        player.Completed += heard.Add;

        player.Play("walk", loop: true);
        player.Advance(2.3f);
        // In 2.3 seconds the looping walk passes its event at 0.25, 1.25 and 2.25 and its end at 1
        // and 2.
        Assert.Equal(["step", "walk", "step", "walk", "step"], heard);

        heard.Clear();
        // The queued animation waits for the end of the current round at 3 seconds, even though
        // walk loops. Having played once, die is not reported again by the last advance.
        player.Queue("die");
        player.Advance(0.8f);
        player.Advance(1);
        player.Advance(1);
        Assert.Equal(["walk", "die"], heard);

        heard.Clear();
        player.EventRaised += _ => player.Play("wave");
        player.Play("walk");
        player.Advance(5);
        // The listener switches to wave at 0.25. Neither the end of walk nor that of wave is
        // heard, so the rest of the 5 seconds is not spent on either.
        Assert.Equal(["step"], heard);
        Assert.Equal("wave", player.Animation);
    }

    [Fact]
    public void Tracks_add_up_and_only_an_interrupted_animation_fades_out()
    {
        var player = new RigPlayer { Rig = Read(Doll) };
        player.Play("walk");
        player.Play("wave", track: 1);
        player.Advance(0.4f);
        // Walk has moved the body by 40, and wave turns the point beyond the pivot from (5, 0) to
        // (0, 5), so x is 40 + 10.
        Assert.Equal(new(50, 5), Fingertip(player));

        player.Play("die");
        player.Advance(0.05f);
        // Half way through the fade the body lies between walk's 40 and die's -40, which is 0 and
        // leaves the arm's 10. The other track keeps its turn.
        Assert.Equal(new(10, 5), Fingertip(player));
        player.Advance(1);
        Assert.Equal(new(-30, 5), Fingertip(player));

        player.Keep("walk");
        // By now die has run its full 0.5 seconds, so nothing fades and the body is at walk's
        // start at once.
        Assert.Equal(new(10, 5), Fingertip(player));
    }
}
