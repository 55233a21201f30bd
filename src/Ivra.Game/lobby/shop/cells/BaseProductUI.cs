using TN;

namespace Ivra.Lobby;

/// <summary>One product on screen, with the button that buys it. Every widget is optional.</summary>
public abstract class BaseProductUI : Component
{
    const int BoxGroupType = 1;

    public ProductWealthUI? ProductWealtUI;
    public Label? productName, productDesc;
    public Image? FrameImg, ProductIcon;
    public Button? productBtn;

    /// <summary>Thrown up by a purchase, which may have no popup to show for itself.</summary>
    public ParticleEmitter? confetti;

    /// <summary>The cell follows its record even while hidden, so that a sold-out offer comes back with the new day.</summary>
    public Product? Product
    {
        get;
        private set
        {
            field?.OnChange -= Product_OnChange;
            field = value;
            field?.OnChange += Product_OnChange;
        }
    }

    /// <summary>As of the last redraw.</summary>
    public ProductState productState { get; protected set; } = ProductState.Off;

    protected ProductData? Row => Product?.ProductData;

    public virtual void InitSetting(ProductData productData) => InitSetting(ProductManager.Instance.Get(productData.id));

    public virtual void InitSetting(Product? product)
    {
        Product = product;
        ProductWealtUI?.SetProduct(product);
        RefreshUI();
    }

    public virtual void RefreshProductState() => SetState(Product?.CheckPurchaseState() ?? ProductState.Off);

    public virtual void RefreshUI()
    {
        RefreshProductState();
        ProductWealtUI?.RefreshUI();
        if (Row is not { } row)
            return;
        productName?.Term = row.getNameTerm;
        productDesc?.Term = row.getDescTerm;
        Util.SetUISpriteFileName(FrameImg, row.Frame);
        Util.SetUISpriteFileName(ProductIcon, row.Img);
    }

    public void Click_Purchase()
    {
        // The indicator is held throughout an advertisement and a request, while the state is still that of before the purchase.
        if (CommonIndicatorManager.IsShowIndicator)
            return;
        if (productState != ProductState.Available)
        {
            PurchaseStateError();
            return;
        }
        PurchaseSound();
        SendPurchase();
    }

    public void PurchaseSound()
    {
        if (Row is not { GroupType: BoxGroupType } box)
            SoundController.Instance.PopupPurchase();
        else if (box.GachaRewardEffect == ProductData.GachaRewardEffectType.EventBox)
            SoundManager.instance.PlaySound("popup_xmas_event");
        else
            SoundController.Instance.PopupGachaEffect();
    }

    public abstract void SendPurchase();

    public abstract void PurchaseStateError();

    protected override void OnEnabled()
    {
        QLWealth.OnChange += QLWealth_OnChange;
        if (Product is not null)
            RefreshUI();
    }

    protected override void OnDisabled() => QLWealth.OnChange -= QLWealth_OnChange;

    protected override void OnDestroyed() => Product = null;

    protected void SetState(ProductState state)
    {
        productState = state;
        productBtn?.Interactable = state == ProductState.Available;
    }

    /// <summary>Buys one, hands the reply over and redraws. A failure has been shown by the server client.</summary>
    protected void Buy(Action<JSONObject>? bought = null) => Product?.PurchaseProduct(1, null, (success, reply) =>
    {
        if (!success || reply is null)
            return;
        bought?.Invoke(reply);
        if (!this.IsAlive())
            return;
        confetti?.Emit(Sparkles.Handful);
        RefreshUI();
    });

    protected void BuyWithAd(Action<JSONObject> bought) => ADxManager.Instance.ShowRewardAD((watched, _) =>
    {
        if (watched)
            Buy(bought);
        else
            ADxManager.ShowError();
    });

    protected static void ShowRewards(JSONObject reply) =>
        LobbyUIManager.Instance.ShowCommonRewardPopup(reply.GetJSONObject("result"));

    protected void LogState() => Log.Error($"productId = {Product?.productId} , state = {productState}");

    void QLWealth_OnChange() => RefreshUI();

    void Product_OnChange(Product product) => RefreshUI();
}
