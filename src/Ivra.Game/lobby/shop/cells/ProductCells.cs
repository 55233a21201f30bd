/*
 * Makes the cells that show products in the shop, in the lobby and on the pass screen. Basic and
 * Package are templates, from which ProductListUI spawns a cell for each product, while the other
 * public methods build and return one object for the caller to place. The extension block at the
 * end holds the shared parts: each makes a widget and also stores it in the cell or its price
 * line, where a later refresh can reach it.
 */
namespace Ivra.Lobby;

/// <summary>The look of the product cells.</summary>
public static class ProductCells
{
    /// <summary>
    /// LobbyOfferUI looks these up when its cell is created. An id without a product leaves the
    /// state Off, and the offer hides.
    /// </summary>
    const int GemsForAdId = 701006002, EventBoxId = 701001041, StarterPackageId = 701004001;
    /// <summary>
    /// The number of reward cells in a package. A fifth reward would not be shown, and a package of
    /// two leaves two cells without one.
    /// </summary>
    const int PackageRewards = 4;

    public static Template Basic { get; } = new(nameof(ProductBasicUI), NewBasic);
    public static Template Package { get; } = new(nameof(ProductPackageUI), NewPackage);

    /// <summary>A currency's icon and an amount, or the advertisement mark, for a button's face.</summary>
    public static ProductWealthUI Price()
    {
        // The currency icon starts blank and the advertisement mark hidden, because which of them
        // applies is known only once a product is bound.
        var price = new ProductWealthUI
        {
            WealthIcon = Kit.Icon(null, 44),
            ADIcon = Kit.Row(Kit.Icon("icon_ad", 44), Kit.Label(TextStyle.Value, "Shop_Free")).Gap(6).Hidden(),
            wealthText = Kit.Label(TextStyle.Heading),
        };
        return Kit.Row(price.WealthIcon, price.ADIcon, price.wealthText).Gap(4).Attach(price);
    }

    public static ProductBoxCell Box(string buttonName, ButtonStyle style)
    {
        var cell = new ProductBoxCell { summonCount = Kit.Label(TextStyle.Value) };
        // C# evaluates BuyButton before the argument of With, so the price line exists by the time
        // SaleTag writes to it.
        var button = cell.BuyButton(buttonName, style).With(cell.SaleTag(52).At(Anchor.TopRight, 14, -22));
        return Kit.Column(cell.summonCount, button).Gap(4).Flex().Attach(cell);
    }

    public static ProductPassUI Pass()
    {
        // Comes back without a product, unlike the lobby offers, which carry an id: the caller has
        // to bind one through InitSetting.
        var cell = new ProductPassUI
        {
            ProductIcon = Kit.Icon(null, 96),
            productName = Kit.Label(TextStyle.CardTitle).FontSize(30).Left(),
            productDesc = Kit.Label(TextStyle.CardBody).FontSize(22).Left(),
        };
        return Kit.Card(CardStyle.Gold, Kit.Row(
                cell.ProductIcon,
                Kit.Column(cell.productName, cell.productDesc).Gap(0).Flex(),
                cell.BuyButton("BuyPass", ButtonStyle.Green).Width(170)).Gap(12))
            .Pad(16, 10, 18, 18).Attach(cell);
    }

    public static ProductLobbyAdUI LobbyAd() => AdOffer("AdGems", "Offer_Gems", new() { productId = GemsForAdId });

    /// <summary>
    /// IsEventBox picks the sprite in AdOffer and, after the purchase, the event popup in place of
    /// the common one.
    /// </summary>
    public static ProductLobbyAdUI LobbyEventBox() =>
        AdOffer("AdBox", "Offer_Box", new() { productId = EventBoxId, IsEventBox = true });

    /// <summary>
    /// The click goes to the given action and productBtn stays null, for the banner sells nothing
    /// itself. It still hides while the package cannot be bought.
    /// </summary>
    public static ProductLobbyPackageUI LobbyPackage(Action onClick) =>
        Kit.SideButton("PackageBanner", "product_starter", "Offer_Package", onClick, Badge("tag_best"))
            .Attach(new ProductLobbyPackageUI { productId = StarterPackageId });

    /// <summary>What a product holds. Unlike a prize, it comes without a flash or a sound.</summary>
    public static GachaResultCell Content(float size)
    {
        var cell = Kit.RewardCell(size);
        (cell.ShowEffectSpine, cell.isSilent) = (null, true);
        return cell;
    }

    static ProductBasicUI NewBasic()
    {
        var cell = new ProductBasicUI
        {
            productName = Kit.Label(TextStyle.CardTitle).FontSize(25),
            rewardValue = Kit.Label(TextStyle.Heading).At(Anchor.BottomEdge).Margin(0, 0, 0, 6),
        };
        // Last in the layout but made first: the arguments of Card are evaluated in order, and
        // SaleTag and BuyCount, which come before the button there, need its price line.
        var button = cell.BuyButton("Buy", ButtonStyle.Green);
        return Kit.Card(
                cell.productName,
                cell.Picture(150).With(cell.rewardValue, cell.SaleTag(56).At(Anchor.TopLeft, -18, -8)),
                Kit.Stack(cell.BuyCount()).Height(28),
                button)
            .Gap(4).Pad(14, 12, 14, 22).Attach(cell);
    }

    static ProductPackageUI NewPackage()
    {
        // The reward cells are made in the order in which they are laid out, and ProductPackageUI
        // pairs them with the rewards by index.
        var cell = new ProductPackageUI
        {
            productName = Kit.Label(TextStyle.CardTitle).Left(),
            productDesc = Kit.Label(TextStyle.CardBody).Left(),
            cells = [.. Enumerable.Range(0, PackageRewards).Select(_ => Content(100))],
        };
        var button = cell.BuyButton("Buy", ButtonStyle.Green).Width(176);
        return Kit.Card(CardStyle.Gold,
                Kit.Row(
                    cell.Picture(150).With(cell.SaleTag(60).At(Anchor.TopLeft, -14, -12)),
                    Kit.Column(cell.productName, cell.productDesc, cell.BuyCount().Left()).Gap(2).Flex()),
                Kit.Row(Kit.Row([.. cell.cells]).Gap(8), Kit.Spacer(), button).Gap(0))
            .Gap(12).Attach(cell);
    }

    static ProductLobbyAdUI AdOffer(string name, string term, ProductLobbyAdUI cell)
    {
        // The whole side button is the buy button. It has no price line, so ProductWealtUI stays
        // null and the base skips it.
        cell.productBtn = Kit.SideButton(name, cell.IsEventBox ? "product_box_event" : "product_gems", term, cell.Click_Purchase,
            Badge("icon_ad"));
        return cell.productBtn.Attach(cell);
    }

    static Image Badge(string sprite) => Kit.Icon(sprite, 44).At(Anchor.TopRight, 10, -10).Pulsing();

    // Each makes one widget of the cell and wires it. The button comes first, for it brings the price line.
    extension(BaseProductUI cell)
    {
        internal Button BuyButton(string name, ButtonStyle style)
        {
            // The price is built and stored while the arguments are evaluated, so the object on
            // the button's face is the same one that the cell refreshes.
            cell.productBtn = Kit.Button(name, style, cell.Click_Purchase, cell.ProductWealtUI = Price())
                .MinSize(0, Kit.TargetSize + 7);
            cell.productBtn.Face!.Pad(8, 4);
            return cell.productBtn;
        }

        // Sets three fields of the cell at once. A cell that never calls this has no confetti, and
        // a purchase there skips the burst.
        internal Node Picture(float size)
        {
            (cell.FrameImg, cell.ProductIcon, cell.confetti) = (Kit.Image(), Kit.Image(), Sparkles.Confetti());
            return cell.FrameImg.Node.Size(size).Pad(12).AlignSelf(Align.Center).With(cell.ProductIcon, cell.confetti);
        }

        // The assignment yields the new icon, so one call both stores it for later refreshes and
        // returns it for the layout. Before BuyButton has run, it throws a NullReferenceException.
        Image SaleTag(float size) => cell.ProductWealtUI!.SaleTag = Kit.Icon(null, size);

        Label BuyCount() => cell.ProductWealtUI!.buyCountText = Kit.Label(TextStyle.CardAccent).FontSize(22);
    }
}
