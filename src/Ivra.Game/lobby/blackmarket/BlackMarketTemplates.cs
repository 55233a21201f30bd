/*
 * Builds the node trees of the market's three popups and wires their parts to the popup
 * components. Stall makes the offer cells first, hands them to the popup and then lays the same
 * cells out on two shelves. Heroine and Relic differ only in their description and share the frame
 * made by Details. Nothing is filled in here: the components write names, prices and pictures into
 * these nodes when they are shown.
 */
namespace Ivra.Lobby;

/// <summary>The black market's stall, and the two popups that describe an offer.</summary>
static class BlackMarketTemplates
{
    /// <summary>
    /// A toast lives for the sum of both, 1.85 seconds.
    /// </summary>
    const float ToastSeconds = 1.6f, FadeSeconds = 0.25f;
    const float ModelWidth = 180;

    /// <summary>
    /// The path is made from the name of the enum member, so renaming the member moves the resource
    /// as well.
    /// </summary>
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.BlackMarketPopup))]
    static BlackMarketPopup Stall()
    {
        // Serves twice: it carries the RemainTimeUI that writes into it, and it stands in the pill
        // at the foot of the page.
        var clock = Kit.Label(TextStyle.Highlight).Width(130).Left();
        var popup = new BlackMarketPopup
        {
            characterCells = Offers("Heroine"),
            relicCells = Offers("Relic"),
            noCharacters = Kit.EmptyNotice("BlackMarket_Empty"),
            noRelics = Kit.EmptyNotice("BlackMarket_Empty"),
            adVelueText = Kit.Label(TextStyle.Value),
            remainTimeUI = clock.Attach(new RemainTimeUI { timeText = clock }),
            resetToastMessageObj = new("Toast", Toast),
            resetToastTr = Kit.Stack().Fill(),
        };
        // Made after the popup, because the button needs the popup's Click_AD and its counter
        // label. BuyBtn in Offer is set late for the same reason, which is why neither property is
        // marked required.
        popup.Ad_button = Kit.Button("Refresh", ButtonStyle.Green, popup.Click_AD,
            Kit.Icon("icon_ad", 52), Kit.Label(TextStyle.Heading, "BlackMarket_Refresh").FontSize(28), popup.adVelueText);

        // The toast layer is added apart from the page's rows, so that a toast takes no room among
        // them.
        return Kit.Page("BlackMarket_Title",
                Kit.Row(Kit.Wallet(WealthType.BLUE_DIA), Kit.Wallet(WealthType.RED_DIA), Kit.Wallet(WealthType.SOUL)),
                Kit.Image("banner_blackmarket").Flex(),
                Shelf("BlackMarket_Heroines", popup.characterCells, popup.noCharacters),
                Shelf("BlackMarket_Relics", popup.relicCells, popup.noRelics),
                Kit.Row(
                    Kit.Pill(Kit.Icon("icon_clock", 52),
                        Kit.Column(Kit.Label(TextStyle.Caption, "BlackMarket_NextStock").Left(), clock).Gap(0)),
                    popup.Ad_button.Flex()))
            .WithBackdrop("backdrop_blackmarket")
            .With(popup.resetToastTr)
            .Attach(popup);
    }

    /// <summary>
    /// The notice shares the well with the row of cells, and Bind shows it only when each cell of
    /// the row is hidden. The fixed height keeps a shelf the same size in both cases.
    /// </summary>
    static Node Shelf(string term, List<BlackMarketCell> cells, Node emptyNotice) =>
        Kit.Well(Kit.Label(TextStyle.Highlight, term).FontSize(26), Kit.Row([.. cells]).Gap(12), emptyNotice)
            .Gap(6).Pad(12, 8).Height(348);

    /// <summary>
    /// Makes as many cells as the market has offers of a kind, and names them from 1 up, as in
    /// HeroineOffer1.
    /// </summary>
    static List<BlackMarketCell> Offers(string kind) =>
        [.. Enumerable.Range(1, RandomProductManager.OffersPerKind).Select(position => Offer().Named($"{kind}Offer{position}"))];

    static BlackMarketCell Offer()
    {
        // One icon is both tag_Icon and tag_Obj, so hiding the tag hides the picture itself.
        var tag = Kit.Icon(null, 72).At(Anchor.TopLeft, -10, -12);
        var cell = new BlackMarketCell
        {
            icon = Kit.Image(),
            productValueText = Kit.Label(TextStyle.Heading).At(Anchor.BottomRight, -12, -8),
            wealth_Icon = Kit.Icon(null, 44),
            priceValueText = Kit.Label(TextStyle.Heading),
            tag_Icon = tag,
            tag_Obj = tag.Node,
            soldoutImage =
                Kit.Veil(Kit.Label(TextStyle.Heading, "BlackMarket_SoldOut").FontSize(26).Tinted(Palette.Red).Pad(10, 0)),
        };
        cell.BuyBtn = Kit.Button("Buy", ButtonStyle.Gold, cell.Click_Purchase, cell.wealth_Icon, cell.priceValueText)
            .MinSize(0, 87);
        // Later children lie over earlier ones. The sold-out veil therefore covers the picture and
        // the amount but not the info icon, and the tag comes last to lie over the card. The whole
        // slot opens the details, also for a sold-out offer, since only BuyBtn is disabled then.
        return Kit.Card(
                Kit.Slot(156, cell.icon, cell.productValueText, cell.soldoutImage,
                        Kit.Icon("icon_info", 44).At(Anchor.TopRight, 12, -8))
                    .Pressable("More", cell.ClickMoreButton),
                cell.BuyBtn,
                tag)
            .Width(208).Pad(14, 16, 14, 20)
            .Attach(cell);
    }

    /// <summary>
    /// Builds the message that refreshCell's caller spawns after a renewal; each one removes
    /// itself, so nobody has to keep track of it.
    /// </summary>
    static Node Toast()
    {
        var toast = Kit.Card(CardStyle.Gold, Kit.Row(
                Kit.Icon("icon_refresh", 56),
                Kit.Label(TextStyle.CardTitle, "BlackMarket_Refreshed").FontSize(28).Wrapping().Flex()))
            .Width(600).At(Anchor.Top, y: 230).Popping();
        // The pop plays on the card and the fade on this stack around it, so each animation has a
        // node of its own.
        var fading = Kit.Stack(toast).Fill();
        // Waits 1.6 seconds, fades for 0.25 and then destroys the whole stack; without the last
        // step, invisible toasts would pile up in the layer.
        fading.Tween(FadeSeconds).Fade(1, 0).After(ToastSeconds).AutoPlay().Completed = fading.Destroy;
        return fading;
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.BlackMarketMoreSkillPopup))]
    static BlackMarketMoreSkillPopup Heroine()
    {
        var popup = new BlackMarketMoreSkillPopup
        {
            item_Name = Kit.Label(TextStyle.Title),
            cell = CollectionKit.CharacterCell(ModelWidth),
            skillPoolIcon = Kit.Image(),
            skill_Name = Kit.Label(TextStyle.CardTitle).Left(),
            skill_Desc = Kit.Label(TextStyle.CardBody).Left(),
        };
        // The cell is passed separately because the base popup class has no cell: each kind
        // declares its own type.
        return Details(popup, popup.cell, "BlackMarket_BaseSkill",
            Kit.Row(Kit.Slot(112, popup.skillPoolIcon), Kit.Column(popup.skill_Name, popup.skill_Desc).Gap(2).Flex()));
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.BlackMarketMoreRelicPopup))]
    static BlackMarketMoreRelicPopup Relic()
    {
        var popup = new BlackMarketMoreRelicPopup
        {
            item_Name = Kit.Label(TextStyle.Title),
            cell = CollectionKit.RelicCell(ModelWidth),
            relic_Desc = Kit.Label(TextStyle.CardBody).FontSize(28),
        };
        return Details(popup, popup.cell, "BlackMarket_RelicEffect", popup.relic_Desc);
    }

    /// <summary>
    /// Generic so that each builder gets its own popup type back. The constraint gives access to
    /// item_Name, which becomes the dialog's title and is filled by Show.
    /// </summary>
    static T Details<T>(T popup, IHasNode model, string headingTerm, IHasNode description) where T : BlackMarketMorePopup =>
        Kit.Dialog(popup.item_Name,
                Kit.Row(Kit.Glow(380), model),
                Kit.Column(Kit.Label(TextStyle.Highlight, headingTerm), Kit.Card(description)).Gap(8))
            .Attach(popup);
}
