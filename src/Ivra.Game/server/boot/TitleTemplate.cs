/*
 * Lays out the title scene and wires it to its controller. Build makes the logo, the login buttons
 * and the percent label first, because the TitleUI initializer takes them, and connects the clicks
 * afterwards, because the handlers are methods of that TitleUI. The helpers supply the sky, the
 * walking figures, the loading pill and the buttons. Which of the stacked controls can be seen is
 * then up to TitleUI.
 */
namespace Ivra.Server;

static class TitleTemplate
{
    const float ButtonWidth = 480;

    [Scene(nameof(SceneEnum.Title))]
    static Node Build()
    {
        var logo = Kit.Figure("title_logo").At(Anchor.Center, y: -400);
        logo.Player.Play("enter");
        logo.Player.Queue("idle", loop: true);
        var guest = LoginButton("Title_Guest", ButtonStyle.Gold, "icon_play");
        var google = LoginButton("Title_Google", ButtonStyle.Blue, "icon_account");
        var apple = LoginButton("Title_Apple", ButtonStyle.Quiet, "icon_account");
        var percent = Kit.Label(TextStyle.Value);

        var title = new TitleUI
        {
            titleBG = logo.Attach(new TitleBGSpine()),
            touchBtn = Kit.TapArea("TouchToStart", null),
            TouchLabel = Kit.Row(Kit.Pill(Kit.Label(TextStyle.Title, "Title_Touch")).Pad(44, 12)).Height(160).Pulsing(),
            btnObj = Kit.Column(guest, google).Popping(),
            appleBtnObj = apple.Node,
            mVersion = Kit.Label(TextStyle.Caption).At(Anchor.TopRight, -16, 12).Opacity(0.7f),
            loadingPercentLabel = percent,
            loadingObj = Loading(percent),
        };
        (guest.Clicked, google.Clicked, apple.Clicked) = (title.Click_GuestLogin, title.Click_Google, title.Click_Apple);
        title.touchBtn.Clicked = title.Click_Title;

        // The night cover comes last so that it lies over the rest while it clears, taking up the
        // colour in which the splash ended.
        return UiRoot.Build(
                Dusk(), logo, Walkers(), title.touchBtn,
                Kit.Column(title.loadingObj, title.TouchLabel, title.btnObj, apple)
                    .AlignItems(Align.Center).At(Anchor.Bottom, y: -170),
                title.mVersion,
                Kit.Solid(Palette.Night).Fill().Tween(0.35f).Fade(1, 0).AutoPlay())
            .Node.Add(title).Add(new PlaySoundBGM { bgmName = "bgm_title" });
    }

    static Button LoginButton(string term, ButtonStyle style, string icon) =>
        Kit.Button(term, style, null, Kit.Icon(icon, 52), Kit.Label(TextStyle.Heading, term)).Size(ButtonWidth, 100);

    /// <summary>
    /// TitleUI shows and hides the percentage through the label's Parent, so the label and its sign
    /// share a row that starts hidden. With a wrapper around the label alone, the row would stay
    /// hidden.
    /// </summary>
    static Node Loading(Label percent) => Kit.Row(Kit.Pill(
            Kit.Icon("kit_spinner", 36).Tween(0.9f, Curve.Linear).Turn(0, -360).AutoPlay(TweenLoop.Restart),
            Kit.Label(TextStyle.Value, "Title_Loading"),
            Kit.Row(percent, Kit.Text(TextStyle.Value, "%")).Gap(0).Hidden()).Pad(24, 10))
        .Height(160);

    static Node Dusk() => Kit.Stack(
        Kit.Backdrop("backdrop_title_sky"),
        Cloud("backdrop_cloud_1", x: -210, y: -70, seconds: 17),
        Cloud("backdrop_cloud_2", x: 120, y: -160, seconds: 23),
        Kit.Image("backdrop_beam").At(Anchor.Center, 180, -77)
            .Tween(4, Curve.SineInOut).Scale(Vector2.One, new(-1, 1)).AutoPlay(TweenLoop.PingPong),
        Kit.Backdrop("backdrop_title_land")).Fill();

    /// <summary>
    /// One leg of the drift goes 110 to the right and the next comes back, so 17 seconds make a
    /// round trip of 34 and 23 make one of 46, which keeps the two clouds out of step.
    /// </summary>
    static Tween Cloud(string sprite, float x, float y, float seconds) =>
        Kit.Image(sprite).At(Anchor.Center, x, y)
            .Tween(seconds, Curve.SineInOut).Move(default, new(110, 0)).AutoPlay(TweenLoop.PingPong);

    /// <summary>The courier leads the way, and Ivra follows.</summary>
    static Node Walkers()
    {
        var walkers = Kit.Row(Kit.Figure("ivra", "walk"), Kit.Figure("courier", "walk").Size(88, 82))
            .AlignItems(Align.End).At(Anchor.Bottom, y: -12);
        // The first walk starts part of the way across: 770 pixels remain, 7 to 11 seconds at 110
        // to 70 a second. Later walks cover the full 980.
        walkers.LocalPosition = new(-280, 0);
        return walkers.Add(new TitleSpineCharacterMove
        {
            StartPos = -490,
            EndPos = 490,
            randomSpeedMin = 70,
            randomSpeedMax = 110,
        });
    }
}
