/*
 * Builds two layouts for trading pieces for currency: a panel that sits inside another screen, and
 * a popup registered under a resource name. Both hand their widgets to Dialog, which fixes the
 * common arrangement, so a change there alters both. The component is created before the layout,
 * because the two must share the same widget instances.
 */
namespace Ivra.Lobby;

static class ExchangeTemplates
{
    const float ItemSize = 150;

    public static InlineExchange Inline()
    {
        // The three buttons get no handler here, unlike the popup's sell button, so whoever embeds
        // the panel has to connect them to Step and Sell.
        var panel = new InlineExchange
        {
            exchangeIcon = Kit.Image(),
            wealthIcon = Kit.Image(),
            exchangeMyPieceValueText = Kit.Label(TextStyle.Heading),
            exchangeWealthValueText = Kit.Label(TextStyle.Highlight),
            changeValueText = Kit.Label(TextStyle.Heading),
            exchangeMinusBtn = Kit.IconButton("Minus", "kit_minus", ButtonStyle.Blue, null),
            exchangePlusBtn = Kit.IconButton("Plus", "kit_plus", ButtonStyle.Blue, null),
            sellBtn = Kit.Button("Exchange_Sell", ButtonStyle.Gold, null),
        };
        // It starts hidden because InlineExchange.Open activates the node once there is something
        // to show.
        return Dialog(
                Amount(panel.exchangeIcon, panel.exchangeMyPieceValueText),
                Amount(panel.wealthIcon, panel.exchangeWealthValueText),
                Kit.Row(panel.exchangeMinusBtn, Kit.Pill(panel.changeValueText).Size(160, 64), panel.exchangePlusBtn),
                panel.sellBtn)
            .Named("InlineExchange").Hidden().Attach(panel);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.ExchangePopup))]
    static ExchangePopup Popup()
    {
        var popup = new ExchangePopup
        {
            itemUI = CollectionKit.ItemIcon(ItemSize),
            wealthImage = Kit.Image(),
            changeValue = Kit.Label(TextStyle.Highlight),
            plusMinusController = Kit.Stepper(),
        };
        return Dialog(popup.itemUI, Amount(popup.wealthImage, popup.changeValue), popup.plusMinusController,
            Kit.Button("Exchange_Sell", ButtonStyle.Gold, popup.Click_Act)).Attach(popup);
    }

    static Node Dialog(IHasNode given, IHasNode gained, IHasNode stepper, Button sell) => Kit.Dialog("Exchange_Title",
        Kit.Label(TextStyle.Body, "Exchange_Hint"),
        Kit.Well(Kit.Row(given, Kit.Icon("icon_arrow_right", 72).Pulsing(), gained).Gap(36)).Pad(24),
        stepper,
        sell.Width(320).AlignSelf(Align.Center));

    /// <summary>
    /// The slot and the column share ItemSize, which the popup's item icon also uses, so both sides
    /// of the arrow match in width.
    /// </summary>
    static Node Amount(Image icon, Label count) => Kit.Column(Kit.Slot(ItemSize, icon), count.Height(36)).Gap(4).Width(ItemSize);
}
