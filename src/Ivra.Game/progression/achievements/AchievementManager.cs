namespace TN;

/// <summary>
/// Which achievements were claimed, as the server has it. What they are measured against is counted on the device.
/// </summary>
public sealed partial class AchievementManager : TN_Singleton<AchievementManager>, ILoadServer
{
    readonly RecordList<Achievement> achievements = new(Achievement.GROUP_ID_KEY);

    /// <summary>The records by their group.</summary>
    public IReadOnlyDictionary<long, Achievement> DictDatas => achievements.ById;

    public Achievement? Get(int groupId) => achievements.Get(groupId);

    public AchievementData? GetDataGropupIdProgress(int groupId, int progress) =>
        AchievementTable.GetDataGropupIdProgress(groupId, progress);

    public void LoadServerDatas(Action<bool>? callback)
    {
        Request.Load(Config.URL_ACHIEVEMENT_LIST, Clear, callback);
    }

    public void Updates(IEnumerable<JSONObject>? entries) => achievements.MergeAll(entries);

    /// <summary>Claims the reward of one step and has it shown.</summary>
    public void Accept(int groupId, int progress, Action<bool>? callback) =>
        Request.Post(Config.URL_ACHIEVEMENT_ACCEPT, new() { ["groupId"] = groupId, ["progress"] = progress }, callback, result =>
        {
            ServerRewards.Show(result);
            achievements.Merge(result.GetJSONObject("acceptAchieve"));
        });

    public void Clear() => achievements.Clear();
}
