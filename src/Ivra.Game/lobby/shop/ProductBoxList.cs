/*
 * Looks up both products by id on creation and hands each to its own cell, which does the selling.
 * The pair itself answers the rates button.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>One box, on offer for a single opening and for ten.</summary>
public sealed class ProductBoxList : Component
{
    public required int productId_1, productId_2;
    public ProductBoxCell? productBox_1, productBox_2;

    Product? product_1, product_2;

    public void InitSetting(Product? productOne, Product? productTen)
    {
        (product_1, product_2) = (productOne, productTen);
        productBox_1?.InitSetting(product_1);
        productBox_2?.InitSetting(product_2);
    }

    public void Click_Info()
    {
        SoundController.Instance.UI_MainBTN();
        // The rates come from the first product alone, so they stand for the pair. When none are
        // found, the error is logged and no popup opens.
        if (RandomBoxRateTable.GetData(product_1?.ProductData) is not { } rates)
        {
            Log.Error($"{productId_1} randomRate is null");
            return;
        }
        PopupUI.ShowPopup(PopupType.RandomBoxRatePopup, new RandomBoxRatePopupData(rates));
        Log.Info("Info");
    }

    protected override void OnCreated() =>
        InitSetting(ProductManager.Instance.Get(productId_1), ProductManager.Instance.Get(productId_2));
}
