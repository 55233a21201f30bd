/*
 * Shows a product's price on a button and passes the purchase on to the product. SetSTOData
 * redraws it: without a product the button disappears, and with one it can be pressed only while
 * the player has enough.
 */
namespace Ivra.Lobby;

/// <summary>A summon's button, with its price.</summary>
public sealed class ProductUIObj : BaseUISubScribe
{
    public required Image Icon;
    public required Button button;
    public required Label price;

    public ProductSTO? productSto { get; private set; }
    /// <summary>
    /// Remembers the last price read, and gives that one back when there is no product.
    /// </summary>
    public WealthData productWealth => field = productSto?.GetWealthData() ?? field;

    public override void SubScribe(bool active) { }

    public void SetSTOData(ProductSTO? asset)
    {
        productSto = asset;
        Refresh();
    }

    /// <summary>
    /// The function belongs to the current product, so a product set later does not take it over.
    /// </summary>
    public void SetFunc(Func<QLWebRequestAPI>? buy) => productSto?.SetFuncData(buy);

    public void BuyProduct() => productSto?.BuyProduct();

    public void Refresh()
    {
        button.Node.Active = productSto is not null;
        if (productSto is null)
            return;
        Util.SetUISpriteFileName(Icon, productWealth.Icon);
        button.Interactable = productWealth.IsEnough;
        price.Text = Util.NumberSymbol(productWealth.wealth);
    }
}
