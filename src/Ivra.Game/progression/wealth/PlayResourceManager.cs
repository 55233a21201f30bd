/*
 * Keeps one list of recharging resources keyed by moneyId: a load hands Clear to the request,
 * Updates merges the server's entries and raises OnChange from the merge's callback, and Get
 * serves the entry from which QLWealth counts hearts.
 */
namespace TN;

/// <summary>The resources that recharge with time.</summary>
public sealed class PlayResourceManager : TN_Singleton<PlayResourceManager>, ILoadServer
{
    readonly RecordList<PlayResource> resources = new(PlayResource.ID_KEY);

    /// <summary>Raised for each merged entry.</summary>
    public event Action? OnChange;

    public IReadOnlyList<PlayResource> Datas => resources;

    public PlayResource? Get(int moneyId) => resources.Get(moneyId);

    public void LoadServerDatas(Action<bool>? callback)
    {
        Request.Load(Config.URL_PLAYRESOURCES, Clear, callback);
    }

    public void Updates(IEnumerable<JSONObject>? entries) => resources.MergeAll(entries, _ => OnChange?.Invoke());

    public void Clear() => resources.Clear();
}
