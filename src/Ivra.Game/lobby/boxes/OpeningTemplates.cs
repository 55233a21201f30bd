/*
 * Builds the popups of an opening and of its result on a common backdrop. Box and Door pass their
 * figures to Tapped, which adds the tap hint and the tap area and then calls Hall; Result calls
 * Hall directly, as it has a button instead. The order of children matters throughout, because
 * later ones lie over earlier ones and the tap area has to be on top.
 */
namespace Ivra.Lobby;

/// <summary>The box, the door and their result, which all play in one hall.</summary>
static class OpeningTemplates
{
    const float BoxSize = 680;

    /// <summary>
    /// The name label stands under the cell in the column but is also given to the cell as its
    /// nameText. Its fixed height keeps the cells of a row level, whether a name takes one line or
    /// more.
    /// </summary>
    static readonly Template NamedReward = new(nameof(NamedReward), () =>
    {
        var cell = Kit.RewardCell(128);
        cell.nameText = Kit.Label(TextStyle.Caption).Wrapping().Aligned(0.5f, 0).Height(76);
        return Kit.Column(cell, cell.nameText).Gap(6).Popping();
    });

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.GachaEffectPopup))]
    static GachaEffectPopup Box()
    {
        // Starts invisible. Its tween has no AutoPlay and waits for the popup to restart it, when
        // the light jumps to 0.75 and dies away in 0.45 seconds.
        var light = Kit.Solid(Palette.Lamplight).Fill().Opacity(0);
        var popup = new GachaEffectPopup
        {
            NormalBox = Chest("box_normal"),
            RareBox = Chest("box_rare"),
            CharacterBox = Chest("box_character"),
            RelicBox = Chest("box_relic"),
            EventBox = Chest("box_event"),
            boxName = Kit.Label(TextStyle.Title),
            flash = light.Tween(0.45f).Fade(0.75f, 0),
            confetti = Sparkles.Confetti(speed: 1300),
            clickBtn = Kit.TapArea("OpenBox", null),
        };
        // The five chests are stacked in one place, and the popup leaves only the one it needs
        // active.
        var chests = Kit.Stack(popup.NormalBox, popup.RareBox, popup.CharacterBox, popup.RelicBox, popup.EventBox)
            .At(Anchor.Center);
        // Moves the stack rather than a chest, so that whichever is active drops in from 420 above
        // its place and bounces.
        chests.Tween(0.55f, Curve.BounceOut).Move(new(0, -420), default).AutoPlay();
        // The light comes after the chests and the confetti, so that the flash covers both.
        return Tapped(popup, Title(popup.boxName), chests, popup.confetti, light);
    }

    [Resource(GachaDoorPopup.TemplatePath)]
    static GachaDoorPopup Door()
    {
        // The tap area gets no action yet, because the popup whose Click it calls is still being
        // made; Tapped sets it.
        var popup = new GachaDoorPopup { door = Kit.Figure("door").At(Anchor.Center), clickBtn = Kit.TapArea("OpenDoor", null) };
        return Tapped(popup, popup.door);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.GachaResultPopup))]
    static GachaResultPopup Result()
    {
        var cells = Kit.ScrollGrid(4).MaxHeight(720);
        var popup = new GachaResultPopup
        {
            grid = cells.Content.Pad(8, 36, 8, 0).Gap(10).Justify(Align.Center),
            cellTemplate = NamedReward,
            confetti = Sparkles.Confetti(speed: 1500),
        };
        var hall = Hall(
            Kit.Rays(1200).Opacity(0.55f),
            popup.confetti,
            Title(Kit.Label(TextStyle.Title, "Common_Rewards")),
            cells.Width(680).At(Anchor.Center),
            Kit.Button("Common_OK", ButtonStyle.Gold, popup.OnClickOK).Width(320).At(Anchor.Bottom, y: -140));

        // The hall is there already, from the opening that is just fading out beneath.
        var frame = hall.Require<PopupFrame>();
        // The first fade keeps the frame at full opacity from start to end, and the second brings
        // in only its contents.
        frame.Show.Fade(1, 1).Fade(0, 1, frame.Contents);
        return hall.Attach(popup);
    }

    /// <summary>
    /// The motes come before the children and so drift behind them. The backdrop is blocking, which
    /// keeps touches from what lies beneath the popup.
    /// </summary>
    internal static Node Hall(params ReadOnlySpan<IHasNode?> children) =>
        Kit.Frame(Kit.Backdrop("backdrop_hall").Blocking(), Kit.Stack([Sparkles.Motes(), .. children]).Fill());

    internal static Node Title(Label title) => Kit.Ribbon(title, RibbonStyle.Gold).MaxWidth(640).At(Anchor.Top, y: 130);

    /// <summary>
    /// One size for each rig, so that the chests fill the same space whichever is shown.
    /// </summary>
    static RigView Chest(string rig) => Kit.Figure(rig).Size(BoxSize);

    /// <summary>
    /// Finishes a popup that opens at a tap: connects Click, adds the pulsing hint and puts
    /// everything in the hall.
    /// </summary>
    static T Tapped<T>(T popup, params ReadOnlySpan<IHasNode?> children) where T : TapToOpenPopup
    {
        popup.clickBtn.Clicked = popup.Click;
        popup.tapHint = Kit.Row(Kit.Icon("icon_hand", 72), Kit.Label(TextStyle.Title, "Box_TapToOpen"))
            .At(Anchor.Bottom, y: -170).Pulsing();
        // The glow goes first, to lie behind the figure. The tap area goes last, so that nothing
        // above it catches the tap.
        return Hall([Kit.Glow(900), .. children, popup.tapHint, popup.clickBtn]).Attach(popup);
    }
}
