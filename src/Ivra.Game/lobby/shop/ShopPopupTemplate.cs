/*
 * Lays out the shop as one scrolling page of titled sections under a header of wallets. A Shelf is
 * filled at run time, when its ProductListUI fetches the products of its group and spawns a cell
 * for each, while a BoxPair is made here with fixed product ids and two ready cells. The header
 * shows the very wallets in the popup's list, so RefreshWealthUI reaches what is on screen.
 */
namespace Ivra.Lobby;

static class ShopPopupTemplate
{
    static readonly WealthType[] Wallets = [WealthType.BLUE_DIA, WealthType.RED_DIA, WealthType.GREEN_DIA];

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.ShopPopup))]
    static ShopPopup Build()
    {
        var popup = new ShopPopup { wealthUIcellList = [.. Wallets.Select(currency => Kit.Wallet(currency))] };
        var shelves = Kit.Scroll(
            Kit.Image("banner_shop"),
            Shelf("Shop_Gifts", groupType: 2, group: 2, ProductCells.Basic, columns: 3),
            Section("Shop_Boxes", Kit.Column(
                BoxPair("NormalBox", 701001001, 701001002),
                BoxPair("RareBox", 701001011, 701001012),
                BoxPair("CharacterBox", 701001021, 701001022),
                BoxPair("RelicBox", 701001031, 701001032))),
            Shelf("Shop_Packages", groupType: 3, group: 4, ProductCells.Package, columns: 1),
            Shelf("Shop_Supplies", groupType: 2, group: 3, ProductCells.Basic, columns: 3));
        shelves.Content.Gap(24).Pad(20, 16, 20, 32);
        var page = Kit.TabPage("Tab_Shop", "backdrop_shop", shelves).WithHeader([.. popup.wealthUIcellList]);

        // The shelves scroll right up to the header and the tab bar.
        shelves.Node.Parent!.Pad(0);
        return page.Attach(popup);
    }

    static Node Section(string titleTerm, Node contents) =>
        Kit.Column(
                Kit.Row(Kit.Divider().Flex(), Kit.Label(TextStyle.Highlight, titleTerm).FontSize(34), Kit.Divider().Flex()),
                contents)
            .Named(titleTerm).Gap(12);

    static ProductListUI Shelf(string titleTerm, int groupType, int group, Template cell, int columns)
    {
        // The grid is both the section's contents and the GridTr that CreateBox empties before
        // filling, so anything else put in it would be destroyed. The shelf is attached to the
        // whole section, so an empty group hides its title too.
        var shelf = new ProductListUI { GroupType = groupType, GroupId = group, cellTemplate = cell, GridTr = Kit.Grid(columns) };
        return Section(titleTerm, shelf.GridTr).Attach(shelf);
    }

    /// <summary>The single opening lends the pair its picture, name and description.</summary>
    static ProductBoxList BoxPair(string name, int oneId, int tenId)
    {
        var (one, ten) = (ProductCells.Box("OpenOne", ButtonStyle.Blue), ProductCells.Box("OpenTen", ButtonStyle.Gold));
        var pair = new ProductBoxList { productId_1 = oneId, productId_2 = tenId, productBox_1 = one, productBox_2 = ten };
        // Only the cell of the single opening gets these labels and, through Picture, the frame,
        // icon and confetti. In the cell of ten they stay null, which BaseProductUI allows, so
        // buying ten throws no confetti.
        one.productName = Kit.Label(TextStyle.Heading).Left();
        one.productDesc = Kit.Label(TextStyle.Note).Tinted(Palette.Mist).Left();
        var heading = Kit.Row(
            Kit.Column(one.productName, one.productDesc).Gap(0).Flex(),
            Kit.IconButton("Rates", "icon_info", ButtonStyle.Quiet, pair.Click_Info).AlignSelf(Align.Start));
        return Kit.Card(CardStyle.Indigo, Kit.Row(one.Picture(196), Kit.Column(heading.Gap(8), Kit.Row(one, ten)).Gap(6).Flex()))
            .Named(name).Attach(pair);
    }
}
