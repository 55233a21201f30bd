/*
 * Keeps the state of the daily-reward passes. A load asks the server for the whole list, while a
 * claim posts one pass and merges the states that come back. Both end in MergeStates, which raises
 * OnChange for listeners such as a red dot. A load also moves LastUpdateDate, by which
 * LobbyScheduler decides whether a reload is due.
 */
namespace TN;

/// <summary>A record for every pass in the table, whether the player holds it or not.</summary>
public sealed class PeriodProductManager : DailyManager<PeriodProductManager>, IRedDotUI
{
    readonly RecordList<PeriodProduct> passes = new(PeriodProduct.ID_KEY, id => PeriodProductTable.GetData(id) is not null);

    public event Action? OnChange;

    /// <summary>Raised when the daily reload has its answer, good or bad.</summary>
    public event Action? OnRefreshDayChange;

    public IReadOnlyList<PeriodProduct> Datas => passes;
    public bool IsNew => passes.Any(pass => pass.HasRewardWaiting);

    public PeriodProduct? GetPeriodProductById(long id) => passes.Get(id);

    /// <summary>
    /// The list admits only ids that have a table row, so periodProductData is not null here.
    /// </summary>
    public PeriodProduct? GetPeriodProductByProductId(long productId) =>
        passes.FirstOrDefault(pass => pass.periodProductData!.ProductID == productId);

    public override void LoadServerDatas(Action<bool>? callback)
    {
        // A null callback marks the daily reload. A caller with its own callback, such as the
        // login chain, hears the outcome there, and the event is not raised.
        var done = callback ?? (_ => OnRefreshDayChange?.Invoke());
        Request.Load(Config.URL_GET_PERIOD_PRODUCT_LIST, passes.Clear, done, result =>
        {
            ProductManager.Instance.Updates(result.GetJSONList("productList"));
            // Bare rows must go in before the server's states: Update assigns every field, so
            // merged afterwards they would overwrite what the reply said of a pass.
            foreach (var row in PeriodProductTable.GetDataLIst())
                passes.Merge(new(new Dictionary<string, object?> { [PeriodProduct.ID_KEY] = row.id }));
            MergeStates(result);
            LastUpdateDate = Timef.time;
        });
    }

    /// <summary>Claims today's reward, or calls back false at once if none waits.</summary>
    public void AcceptPeriodProduct(PeriodProduct? pass, Action<bool>? callback, bool isShowRewardPopup = true)
    {
        if (pass is not { HasRewardWaiting: true })
        {
            callback?.Invoke(false);
            return;
        }
        var parameters = new Dictionary<string, object?> { [PeriodProduct.ID_KEY] = pass.periodProductId };
        Request.Post(Config.URL_PERIOD_PRODUCT_ACCEPT, parameters, callback, result =>
        {
            if (isShowRewardPopup)
                ServerRewards.Show(result);
            MergeStates(result);
        });
    }

    void MergeStates(JSONObject result)
    {
        passes.MergeAll(result.GetJSONList("periodProductList"));
        OnChange?.Invoke();
    }
}
