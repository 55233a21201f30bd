/*
 * Builds the splash scene, whose last tween, a night-coloured cover fading in, also serves as its
 * clock: SplashUI receives it as intro and loads the title when it completes.
 */
namespace Ivra.Server;

static class SplashTemplate
{
    /// <summary>The lantern is alight and at rest by then.</summary>
    const float HoldSeconds = 1.15f;

    const float FadeSeconds = 0.2f;

    [Scene(nameof(SceneEnum.Splash))]
    static Node Build()
    {
        var lantern = Kit.Figure("splash").At(Anchor.Center, y: -60);
        lantern.Player.Play("animation");
        var motto = Kit.Label(TextStyle.Heading, "Splash_Motto").Tinted(Palette.Lamplight).At(Anchor.Center, y: 230);
        motto.Tween(0.35f).Fade(0, 1).Move(new(0, 16), default).After(0.4f).AutoPlay();
        // Completes after about 1.35 seconds, 1.15 of hold and 0.2 of fade.
        var intro = Kit.Solid(Palette.Night).Fill().Tween(FadeSeconds).Fade(0, 1).After(HoldSeconds).AutoPlay();

        return UiRoot.Build(Kit.Backdrop("backdrop_splash"), lantern, motto, intro).Node.Add(new SplashUI { intro = intro });
    }
}
