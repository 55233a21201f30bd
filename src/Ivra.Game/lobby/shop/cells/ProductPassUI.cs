using TN;

namespace Ivra.Lobby;

/// <summary>A pass, on the screen whose rewards it unlocks.</summary>
public sealed class ProductPassUI : BaseProductUI
{
    /// <summary>Takes the whole reply. Binding a row clears it, so set it afterwards.</summary>
    public Action<JSONObject>? OnSuccessCallback;

    public override void InitSetting(ProductData productData)
    {
        OnSuccessCallback = null;
        base.InitSetting(productData);
    }

    public override void SendPurchase() => Buy(reply => OnSuccessCallback?.Invoke(reply));

    public override void PurchaseStateError()
    {
        if (productState == ProductState.NotEnoughPrice)
            new TostMessagePopupData(TostMessagePopupData.LackWealthType.WEALTH_LACK).Show();
    }
}
