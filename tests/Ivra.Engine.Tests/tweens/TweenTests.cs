/*
 * Plays two tweens on one node, one on real time and one on game time, and checks position,
 * rotation and notices as the time scale changes.
 */
namespace Ivra.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_plays_both_ways_with_one_notice_each_and_on_the_clock_it_was_given() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost { FrameSeconds = 1 / 16f }.Start();
        var node = new Node();
        var real = node.Tween(1, Curve.Linear).After(0.5f).Move(default, new(100, 0));
        var scaled = node.Tween(1).Turn(0, 90).OnGameTime().AutoPlay();
        List<string> notices = [];
        (real.Completed, real.Rewound) = (() => notices.Add("end"), () => notices.Add("start"));
        node.SetParent(null);
        Time.Scale = 0;

        real.PlayForward();
        // The delay uses up 0.5 s, so the one-second move is half done at 50, while the turn
        // stands still at scale 0.
        host.RunSeconds(1);
        Assert.Equal((50, 0), (node.LocalPosition.X, node.LocalRotation));
        host.RunSeconds(2);
        Assert.Equal(100, node.LocalPosition.X);

        Time.Scale = 1;
        real.PlayBackward();
        // Two seconds cover the way back and its delay, and let the turn finish.
        host.RunSeconds(2);
        Assert.Equal((0, 90, false), (node.LocalPosition.X, node.LocalRotation, scaled.IsPlaying));
        Assert.Equal(["end", "start"], notices);
    });
}
