/*
 * Builds the relic summon popup, with its altar figure, the animation switch and the offers for
 * one and ten summons. The popup object comes first because the buttons call its methods, and the
 * offers are added to it afterwards. Prices are read from the product table here, but reach the
 * buttons only when the popup's InitProductSTO runs.
 */
namespace Ivra.Lobby;

static class RelicGachaProductPopupTemplate
{
    /// <summary>
    /// The row looked up in ProductTable; its id also goes into the summon request.
    /// </summary>
    const int RelicBoxId = 701001031;

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.RelicGachaProductPopup))]
    static RelicGachaProductPopup Build()
    {
        // If the table has no such row, both prices are null and ProductUIObj hides both buttons.
        var popup = new RelicGachaProductPopup
        {
            OnImg = Kit.SwitchFace(on: true),
            OffImg = Kit.SwitchFace(on: false),
            openSound = "start_gacha",
            skeletonGraphic = Kit.Figure("summon").Size(600),
            oneSto = Price(1),
            tenSto = Price(10),
        };
        popup.oneProduct = Offer("SummonOne", 1, ButtonStyle.Blue, popup.Click_Summon_1);
        popup.tenProduct = Offer("SummonTen", 10, ButtonStyle.Gold, popup.Click_Summon_10);
        return Kit.Page("Summon_Title",
                Kit.Stack(Kit.Glow(800), popup.skeletonGraphic.At(Anchor.Center)).Flex(),
                Kit.Row(Kit.Label(TextStyle.Value, "Summon_Animation"), popup.OnImg, popup.OffImg)
                    .Height(Kit.TargetSize).Pressable("Animation", popup.Click_Effect),
                Kit.Row(popup.oneProduct, popup.tenProduct).Pad(20, 0, 20, 80))
            .WithBackdrop("backdrop_hall").WithHeader(Kit.Wallet(WealthType.BLUE_DIA)).Attach(popup);
    }

    /// <summary>Ten summons are ten of the single box, and cost what the server charges for those.</summary>
    static ProductSTO? Price(int count) =>
        ProductTable.GetData(RelicBoxId) is { } box ? new(box.id, box.priceWealth.wealthType, box.PriceValue * count) : null;

    /// <summary>
    /// The count serves only the caption. The icon and price label start empty and are shared by
    /// the button, which displays them, and the offer, which fills them in Refresh.
    /// </summary>
    static ProductUIObj Offer(string name, int count, ButtonStyle style, Action onClick)
    {
        var (icon, price) = (Kit.Icon(null, 48), Kit.Label(TextStyle.Heading));
        var offer = new ProductUIObj { Icon = icon, price = price, button = Kit.Button(name, style, onClick, icon, price) };
        return Kit.Column(Kit.Label(TextStyle.Heading, "SummonCount_Ntimes", count), offer.button).Gap(6).Flex().Attach(offer);
    }
}
