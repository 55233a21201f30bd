/*
 * Builds the monthly product's dialog: first the cell with its widgets, then the layout that
 * places them, and last the two attachments, the cell on the contents and MonthlyPopup on the
 * dialog. The widgets start blank; the cell looks up its product in OnCreated and fills them.
 */
namespace Ivra.Lobby;

static class MonthlyPopupTemplate
{
    const int StipendId = 701005001;

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.MonthlyPopup))]
    static MonthlyPopup Build()
    {
        var cell = new MonthlyProductUI
        {
            productId = StipendId,
            productName = Kit.Label(TextStyle.Title),
            productDesc = Kit.Label(TextStyle.Body).FontSize(26).Left(),
            ProductIcon = Kit.Icon(null, 200),
            tag_Img = Kit.Icon(null, 68).At(Anchor.TopLeft),
            checkBox_On = Kit.Icon("icon_check", 44).Node,
            checkBox_Off = Kit.Icon("icon_clock", 44).Node,
            dayText = Kit.Label(TextStyle.Highlight),
            productRewardCell = ProductCells.Content(120),
            dailyRewardCell = ProductCells.Content(120),
            complete_ProductReward = Taken(),
            complete_Daily = Taken(),
            redDot = Kit.RedDot(),
            dailyreceive_btn = Kit.Button("Monthly_Claim", ButtonStyle.Green, null),
        };
        // Wired after the initializer, because the handler belongs to the cell, which cannot be
        // referred to from inside its own initializer.
        cell.dailyreceive_btn.Clicked = cell.Click_ReceiveDaily;
        var term = Kit.Row(cell.checkBox_On, cell.checkBox_Off, cell.dayText).Gap(10).Justify(Align.Start);
        // BuyButton does more than return a button: while the layout is put together it also sets
        // the cell's productBtn and price line.
        var contents = Kit.Column(
            Kit.Row(Kit.Stack(Kit.Rays(300), cell.ProductIcon, cell.tag_Img), Kit.Column(cell.productDesc, term).Flex()),
            Reward(
                "Monthly_Now", cell.productRewardCell.With(cell.complete_ProductReward), cell.BuyButton("Buy", ButtonStyle.Gold)),
            Reward("Monthly_Daily", cell.dailyRewardCell.With(cell.complete_Daily), cell.dailyreceive_btn.With(cell.redDot)));
        return Kit.Dialog(cell.productName, contents.Attach(cell)).Attach(new MonthlyPopup());
    }

    static Node Reward(string term, GachaResultCell reward, Button button) =>
        Kit.Card(Kit.Row(reward, Kit.Label(TextStyle.CardTitle, term).FontSize(30).Wrapping().Left().Flex(), button.Width(200)));

    /// <summary>
    /// Starts hidden; MonthlyProductUI.RefreshUI turns it on over a reward that has been taken.
    /// </summary>
    static Node Taken() => Kit.Veil(Kit.Icon("icon_check", 72)).Hidden();
}
