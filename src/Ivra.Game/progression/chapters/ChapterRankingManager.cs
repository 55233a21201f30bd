namespace TN;

/// <summary>The best scores of all players and the player's own place, by record key (a chapter id).</summary>
public sealed class ChapterRankingManager : TN_Singleton<ChapterRankingManager>
{
    public const int RankChapterID = 20000;
    public const double CONST_DOWNLOAD_INTERVAL_SEC = 60;

    readonly Dictionary<int, Ranking> ownRanks = [];
    readonly Dictionary<int, List<Ranking>> lists = [];
    readonly Dictionary<int, LoadTime> loadTimes = [];

    public event Action? OnChangeList;
    public event Action? OnChangeMyRank;

    public List<Ranking> GetRankingList(int recordKey) => lists.GetValueOrDefault(recordKey) ?? [];

    public Ranking? GetMyData(int recordKey) => ownRanks.GetValueOrDefault(recordKey);

    public void SetMyData(int recordKey, int order, int score, string nickname)
    {
        if (!ownRanks.TryAdd(recordKey, new(order, score, nickname)))
            ownRanks[recordKey].Set(order, score, nickname);
        OnChangeMyRank?.Invoke();
    }

    /// <summary>Calls back at once while the last list is still fresh.</summary>
    public void LoadRankingList(Action<bool>? callback, int recordKey = RankChapterID)
    {
        if (loadTimes.GetValueOrDefault(recordKey).IsWithin(CONST_DOWNLOAD_INTERVAL_SEC))
        {
            callback?.Invoke(true);
            return;
        }

        var list = lists[recordKey] = GetRankingList(recordKey);
        list.Clear();
        Request.Post(Config.URL_CHAPTER_RANKING_LIST, new() { ["chapterId"] = recordKey }, callback, result =>
        {
            // A load that was queued before this one may have filled the list meanwhile.
            list.Clear();
            foreach (var row in result.GetJSONList("totalRankList"))
                list.Add(new(list.Count + 1, row.GetInt("s"), row.GetString("n", "")));
            if (result.GetJSONObject("userRankResult") is { } own)
                SetMyData(recordKey, own.GetInt("r"), own.GetInt("s"), own.GetString("n", ""));
            OnChangeList?.Invoke();
            loadTimes[recordKey] = LoadTime.Now;
        });
    }

    public void ClearDatas()
    {
        ownRanks.Clear();
        lists.Clear();
        loadTimes.Clear();
    }
}
