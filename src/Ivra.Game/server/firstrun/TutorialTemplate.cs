namespace Ivra.Server;

/// <summary>What the tutorial stage has that other stages lack. It starts last, to have the last word on the time scale.</summary>
public static class TutorialTemplate
{
    /// <summary>Over the stage's own UI and under the popups.</summary>
    const int Order = UiRoot.PopupOrder - 1;

    public static Node Build()
    {
        var popup = new TutorialPopup();
        var overlay = HelpOverlay.Frame("Tutorial_Title", "Tutorial_Start", popup.Click_Popup,
            Kit.Card(CardStyle.Indigo,
                Kit.Label(TextStyle.Highlight, "Tutorial_Move"),
                Kit.Row(Way(Dragging(), "Tutorial_Mouse"), Kit.Label(TextStyle.Note, "Tutorial_Or"), Way(Keys(), "Tutorial_Keys"))),
            HelpOverlay.Tip("skill_spark", "Tutorial_Attack"),
            HelpOverlay.Tip("exp_1", "Tutorial_Grow"),
            HelpOverlay.Tip("icon_skull", "Tutorial_Goal"));
        return Kit.Canvas(Order, overlay.Add(popup)).Named("Tutorial").Add(new TutorialManager { tutorialPopup = overlay });
    }

    static Node Way(Node picture, string term) =>
        Kit.Column(picture.Height(160), Kit.Label(TextStyle.Body, term).FontSize(25).Height(72)).Gap(8).Flex();

    static Node Dragging() => Kit.Stack(
        Kit.Icon("joystick_base", 150).At(Anchor.Center),
        Kit.Icon("joystick_knob", 68).At(Anchor.Center).With(Kit.Icon("icon_hand", 72).At(Anchor.Center, 8, 32))
            .Tween(0.9f, Curve.SineInOut).Move(new(-42, 0), new(42, -14)).AutoPlay(TweenLoop.PingPong));

    static Node Keys() => Kit.Column(Kit.Row(KeyCap("W")), Kit.Row(KeyCap("A"), KeyCap("S"), KeyCap("D")).Gap(6)).Gap(6).Justify(Align.Center);

    static Image KeyCap(string letter) => Kit.Image("frame_ivory").Size(68).Pad(0, 0, 0, 6).With(Kit.Text(TextStyle.CardTitle, letter));
}
