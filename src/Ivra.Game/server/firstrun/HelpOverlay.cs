namespace Ivra.Server;

/// <summary>The look of every explanation: cards under a ribbon, hidden at first, and closed by a press anywhere.</summary>
public static class HelpOverlay
{
    /// <summary>Fills its parent, so list it last.</summary>
    public static Node Build(string titleTerm, params (string Sprite, string Term)[] tips)
    {
        var popup = new TutorialPopup();
        return Frame(titleTerm, "Help_Close", popup.Click_JustDestroyPopup, [.. tips.Select(tip => Tip(tip.Sprite, tip.Term))]).Add(popup);
    }

    internal static Node Frame(string titleTerm, string closeTerm, Action close, params Node[] cards)
    {
        var overlay = Kit.Overlay(
            Kit.Ribbon(Kit.Label(TextStyle.Title, titleTerm), RibbonStyle.Blue).MaxWidth(640),
            Kit.Column([.. cards.Select((card, index) => card.Popping(0.07f * (index + 1)))]),
            Kit.Button(closeTerm, ButtonStyle.Gold, close).Width(340).AlignSelf(Align.Center));
        overlay.Require<PopupFrame>().Backdrop!.With(Kit.TapArea("Help_Outside", close));
        return overlay.Named(nameof(HelpOverlay)).Hidden();
    }

    internal static Node Tip(string sprite, string term) =>
        Kit.Card(Kit.Row(Kit.Slot(104, Kit.Image(sprite)), Kit.Label(TextStyle.CardBody, term).Tinted(Palette.Ink).Left().Flex()).Gap(20));
}
