/*
 * Stacks the lobby's background from back to front: sky, clouds, beam, sea, waves and shore, so
 * that the sea and the shore cover whatever reaches behind them. The moving parts start their own
 * endless tweens when they are built, and nothing has to update them afterwards.
 */
namespace Ivra.Lobby;

/// <summary>The island at dusk, where the beam sweeps, the clouds drift and the sea sways.</summary>
static class LobbyScenery
{
    const float BeamSweepSeconds = 5, SwaySeconds = 3.2f, CloudTravel = 560;

    public static Node Build() => Kit.Stack(
        Kit.Backdrop("backdrop_lobby_sky"),
        Cloud("backdrop_cloud_1", y: -400, seconds: 90, start: 0.3f),
        Cloud("backdrop_cloud_2", y: -290, seconds: 130, start: 0.75f),
        Cloud("backdrop_cloud_2", y: -170, seconds: 170, start: 0.2f),
        Beam(),
        Kit.Backdrop("backdrop_lobby_sea"),
        Waves(),
        Kit.Backdrop("backdrop_lobby_shore")).Named("Scenery").Fill().Clipping();

    /// <param name="start">How far across the sky it begins, from 0 to 1.</param>
    static Image Cloud(string sprite, float y, float seconds, float start)
    {
        var cloud = Kit.Image(sprite).At(Anchor.Center, y: y);
        // Start shifts the phase, and the remainder wraps it. With 0.3 the cloud begins at x =
        // -224, reaches 560 after 70% of the time and goes on from -560; at t = 1 it is back at
        // -224, so the restart does not show.
        cloud.Tween(seconds, Curve.Linear)
            .Drive(t => cloud.Node.LocalPosition = new(Maths.Lerp(-CloudTravel, CloudTravel, (t + start) % 1), 0))
            .AutoPlay(TweenLoop.Restart);
        return cloud;
    }

    static Image Beam()
    {
        var beam = Kit.Image("backdrop_beam").Size(1160, 240).At(Anchor.Center, 214, -256);
        // Scaling x from 1 to -1 narrows the beam to nothing halfway and then mirrors it, which
        // looks like a turning light; there and back takes 10 seconds.
        beam.Tween(BeamSweepSeconds, Curve.SineInOut).Scale(new Vector2(1, 1), new Vector2(-1, 1)).AutoPlay(TweenLoop.PingPong);
        return beam;
    }

    static Image Waves()
    {
        var waves = Kit.Image("backdrop_waves").Size(720, 280).At(Anchor.Center, y: 210);
        waves.Tween(SwaySeconds, Curve.SineInOut).Move(new(-12, 0), new(12, 3)).AutoPlay(TweenLoop.PingPong);
        return waves;
    }
}
