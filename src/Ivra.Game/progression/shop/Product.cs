namespace TN;

public enum ProductState { Available = -1, NotEnoughPrice = 1, ExceedPurchaseCount = 2, Off = 999 }

/// <summary>A product of the shop, and how often the player has bought it.</summary>
public sealed class Product : ServerRecord
{
    /// <summary>The group, and the group type, of the boxes that count towards <see cref="ClearType.Gacha"/>.</summary>
    const int BoxGroup = 1;

    public long productId;

    /// <summary>The purchases that count towards the limit.</summary>
    public int buyCount;

    public event Action<Product>? OnChange;

    public ProductData? ProductData
    {
        get
        {
            field ??= ProductTable.GetData((int)productId);
            if (field is null)
                Log.Info($"NOT In ProductData {productId}");
            return field;
        }
    }

    public override void Update(JSONObject entry)
    {
        base.Update(entry);
        OnChange?.Invoke(this);
    }

    public ProductState CheckPurchaseState(int addBuyCount = 1) =>
        ProductData is not { } data || !data.IsActiveProduct() ? ProductState.Off
        : !data.CheckProductBuyCount(buyCount + addBuyCount) ? ProductState.ExceedPurchaseCount
        : data.CheckPrice() ? ProductState.Available
        : ProductState.NotEnoughPrice;

    /// <summary>Showing the rewards is up to the caller, who gets the whole reply.</summary>
    public void PurchaseProduct(int quantity, Dictionary<string, object?>? parameters, ReplyCallback? callback)
    {
        parameters ??= [];
        parameters["productId"] = productId;
        parameters["buyQuantity"] = quantity;
        parameters["platform"] = Config.GetDevicePlatform;
        QLWWW.instance.Send(Config.URL_PRUCHASE_PRODUCT, parameters, (success, reply) =>
        {
            if (Request.ResultOf(success, reply) is { } result)
                Purchased(result);
            else if (QLWWW.instance.IsReplyLost)
                ProductManager.Instance.NoteLostPurchase(this, quantity);
            callback?.Invoke(success, reply);
        });
    }

    /// <summary>What the device counts of a purchase, for achievements.</summary>
    internal void CountPurchase()
    {
        if (ProductData is { Group: BoxGroup, GroupType: BoxGroup } box)
            AchievementManager.Instance.saveAchievementData(ClearType.Gacha, box.RewardAmount);
    }

    void Purchased(JSONObject result)
    {
        FirebaseMessageManager.Instance.PurchaseProduct(productId);
        ProductManager.Instance.Update(result.GetJSONObject("productResult"));
        CountPurchase();
    }
}
