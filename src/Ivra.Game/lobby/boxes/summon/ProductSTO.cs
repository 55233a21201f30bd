namespace Ivra.Lobby;

/// <summary>The price of one kind of summon, and the way to buy it.</summary>
public sealed class ProductSTO(int productId, WealthType wealthType, long value)
{
    Func<QLWebRequestAPI>? buyAct;
    QLWebRequestAPI? resultCallback;

    public int ProductId => productId;

    public WealthData GetWealthData() => new(wealthType, value);

    public void SetFuncData(Func<QLWebRequestAPI>? buy) => buyAct = buy;

    public void BuyProduct() => resultCallback = buyAct?.Invoke();

    /// <summary>The request of the last purchase.</summary>
    public QLWebRequestAPI? GetResultCallback() => resultCallback;
}
