namespace TN;

/// <summary>Today's quests.</summary>
public sealed class DailyQuestManager : DailyManager<DailyQuestManager>, IRedDotUI
{
    const string ListKey = "questInfoList";

    readonly RecordList<DailyQuest> quests = new("questId", id => DailyQuestTable.GetData(id) is not null);

    /// <summary>Raised for each merged entry, before <see cref="OnChange"/>.</summary>
    public event Action? OnChangeQuest;

    public event Action? OnChange;

    public IReadOnlyList<DailyQuest> Datas => quests;
    public bool IsNew => ValidReward();

    public DailyQuest? Get(int questId) => quests.Get(questId);

    /// <summary>Some reward waits to be claimed.</summary>
    public bool ValidReward() => quests.Any(quest => quest.questClear && !quest.rewardReceived);

    /// <summary>The daily reload merges over the old quests, so that an open screen keeps its records.</summary>
    public override void LoadServerDatas(Action<bool>? callback) =>
        Request.Load(Config.URL_GET_QUEST_LIST, callback is null ? null : ClearDatas, callback, UpdateResultQuestList);

    public void UpdateResultQuestList(JSONObject? result)
    {
        if (result?.Get(ListKey) is null)
            return;
        result.GetJSONList(ListKey).ForEach(UpdateData);
        LastUpdateDate = Timef.time;
    }

    public void UpdateData(JSONObject? entry)
    {
        quests.Merge(entry);
        OnChangeQuest?.Invoke();
        OnChange?.Invoke();
    }

    public void ClearDatas() => quests.Clear();
}
