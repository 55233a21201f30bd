/*
 * Fills the price area of a shop cell from one product. Both SetProduct overloads end in
 * RefreshUI, which reads the product's table row and writes the icon, price, purchase count and
 * tag. A widget field left null is skipped.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>A product's price, its purchase count and its sale tag.</summary>
public sealed class ProductWealthUI : Component
{
    public Image? WealthIcon, SaleTag;
    public Node? ADIcon;
    public Label? wealthText, buyCountText;

    Product? product;

    public ProductData? productData => product?.ProductData;
    public bool IsWealth => productData?.PriceType == ProductData.ProductType.Wealth;

    public void SetProduct(ProductData row) => SetProduct(ProductManager.Instance.Get(row.id));

    public void SetProduct(Product? shown)
    {
        product = shown;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Without a product or its row, the widgets keep what they showed before; nothing is
        // cleared.
        if (product is not { ProductData: { } row })
            return;
        buyCountText?.Node.Active = row.PurchaseAmount > 0;
        buyCountText?.Text =
            $"{Localization.Translate($"PurchaseCount_{row.PurchaseTypeEnum}")} ({product.buyCount}/{row.PurchaseAmount})";
        wealthText?.Node.Active = IsWealth;
        wealthText?.Text = row.PriceValue.ToString();
        // A price that is not Wealth passes an empty name, so the icon hides and no sprite is
        // looked up.
        ShowSprite(WealthIcon, IsWealth ? row.priceWealth.Icon : "");
        ADIcon?.Active = row.IsADProduct;
        ShowSprite(SaleTag, row.Tag);
    }

    /// <summary>The image hides for an empty name.</summary>
    internal static void ShowSprite(Image? image, string sprite)
    {
        image?.Node.Active = sprite != "";
        if (sprite != "")
            Util.SetUISpriteFileName(image, sprite);
    }
}
