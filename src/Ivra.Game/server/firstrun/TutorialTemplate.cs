/*
 * Builds the tutorial's explanation on a canvas of its own. The overlay is hidden until
 * TutorialManager starts, shows it and sets the time scale to 0. The start button calls
 * Click_Popup, which restores the saved speed and destroys the overlay.
 */
namespace Ivra.Server;

/// <summary>
/// What the tutorial stage has that other stages lack. It starts last, to have the last word on the time scale.
/// </summary>
public static class TutorialTemplate
{
    /// <summary>Over the stage's own UI and under the popups.</summary>
    const int Order = UiRoot.PopupOrder - 1;

    public static Node Build()
    {
        // Made before the overlay so that the button can be wired to it, and added to the
        // overlay's node afterwards.
        var popup = new TutorialPopup();
        var overlay = Kit.Overlay(
            Kit.Ribbon(Kit.Label(TextStyle.Title, "Tutorial_Title"), RibbonStyle.Blue).MaxWidth(640),
            Kit.Column(
                Kit.Card(CardStyle.Indigo,
                    Kit.Label(TextStyle.Highlight, "Tutorial_Move"),
                    Kit.Row(
                        Way(Dragging(), "Tutorial_Mouse"),
                        Kit.Label(TextStyle.Note, "Tutorial_Or"),
                        Way(Keys(), "Tutorial_Keys"))),
                Tip("skill_spark", "Tutorial_Attack").Popping(0.1f),
                Tip("exp_1", "Tutorial_Grow").Popping(0.2f),
                Tip("icon_skull", "Tutorial_Goal").Popping(0.3f)),
            Kit.Button("Tutorial_Start", ButtonStyle.Gold, popup.Click_Popup).Width(340).AlignSelf(Align.Center));
        // The popup sits on the overlay and the manager on the canvas, so Node.Destroy in the
        // popup takes away the overlay and not the canvas around it.
        return Kit.Canvas(Order, overlay.Hidden().Add(popup))
            .Named("Tutorial")
            .Add(new TutorialManager { tutorialPopup = overlay });
    }

    static Node Tip(string icon, string term) =>
        Kit.Card(Kit.Row(Kit.Slot(96, Kit.Image(icon)), Kit.Label(TextStyle.CardBody, term).Tinted(Palette.Ink).Left().Flex()));

    /// <summary>
    /// Fixed heights for picture and text keep the two ways of moving lined up, whatever the size
    /// of their pictures.
    /// </summary>
    static Node Way(Node picture, string term) =>
        Kit.Column(picture.Height(160), Kit.Label(TextStyle.Body, term).FontSize(25).Height(72)).Gap(8).Flex();

    /// <summary>
    /// The hand is a child of the knob, so the one tween carries both from x -42 to 42 and back.
    /// </summary>
    static Node Dragging() => Kit.Stack(
        Kit.Icon("joystick_base", 150).At(Anchor.Center),
        Kit.Icon("joystick_knob", 68).At(Anchor.Center).With(Kit.Icon("icon_hand", 72).At(Anchor.Center, 8, 32))
            .Tween(0.9f, Curve.SineInOut).Move(new(-42, 0), new(42, -14)).AutoPlay(TweenLoop.PingPong));

    static Node Keys() =>
        Kit.Column(Kit.Row(KeyCap("W")), Kit.Row(KeyCap("A"), KeyCap("S"), KeyCap("D")).Gap(6)).Gap(6).Justify(Align.Center);

    static Image KeyCap(string letter) =>
        Kit.Image("frame_ivory").Size(68).Pad(0, 0, 0, 6).With(Kit.Text(TextStyle.CardTitle, letter));
}
