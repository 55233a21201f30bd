namespace Ivra.Server;

/// <summary>A purchase. It changes what the player owns, so unlike the other request objects it updates the managers.</summary>
public abstract class ProductPurchaseAPI(int productId, int buyQuantity) : QLLocalAPIBase
{
    public override string API => TN.Config.URL_PRUCHASE_PRODUCT;

    protected override Dictionary<string, object?> _CreateDefaultParam() =>
        new(base._CreateDefaultParam()) { ["productId"] = productId, ["buyQuantity"] = buyQuantity };

    protected override void _PreProcess(bool success, string errorCode, JSONObject? response)
    {
        base._PreProcess(success, errorCode, response);
        // Without a response, the post never went out: the probe found no network.
        if (response is not null)
            TN.QLWWW.instance.ResyncAfterDirectPost(API, IsReplyLost);
        if (!success || Result is not { } result)
            return;
        TN.QLWWW.MergeSharedLists(result);
        TN.ProductManager.Instance.Update(result.GetJSONObject("productResult"));
    }
}

public sealed class CharacterGachaAPI(int productId, int buyQuantity) : ProductPurchaseAPI(productId, buyQuantity);

public sealed class RelicGachaAPI(int productId, int buyQuantity) : ProductPurchaseAPI(productId, buyQuantity);
