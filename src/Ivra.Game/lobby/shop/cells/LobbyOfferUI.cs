using TN;

namespace Ivra.Lobby;

/// <summary>A product on the lobby itself, which is there only while it can be bought.</summary>
public abstract class LobbyOfferUI : BaseProductUI
{
    public required int productId;

    public override void RefreshUI()
    {
        base.RefreshUI();
        ShowIfAvailable();
    }

    public override void PurchaseStateError() => ShowIfAvailable();

    // An offer that hid for want of currency has to hear of the wallet while it is hidden.
    protected override void OnCreated()
    {
        QLWealth.OnChange += RefreshUI;
        InitSetting(ProductManager.Instance.Get(productId));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        QLWealth.OnChange -= RefreshUI;
    }

    void ShowIfAvailable() => Node.Active = productState == ProductState.Available;
}

/// <summary>A gift for watching an advertisement.</summary>
public sealed class ProductLobbyAdUI : LobbyOfferUI
{
    public bool IsEventBox;

    public override void SendPurchase()
    {
        if (Row is { IsADProduct: true })
            BuyWithAd(IsEventBox ? OpenBox : ShowRewards);
    }

    void OpenBox(JSONObject reply) => LobbyUIManager.Instance.ShowEventRewardPopup(reply.GetJSONObject("result"), productId);
}

/// <summary>The banner of a package, which is sold in the shop and not here.</summary>
public sealed class ProductLobbyPackageUI : LobbyOfferUI
{
    public override void SendPurchase() { }
}
