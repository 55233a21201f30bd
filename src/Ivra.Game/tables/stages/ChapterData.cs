namespace Ivra.Tables;

/// <summary>The rank of a result. Its number is also its position in a chapter's thresholds and rewards.</summary>
public enum Rank { None = -1, S = 0, A = 1, B = 2, C = 3 }

/// <summary>One chapter: what opens it, what it costs, and how its results are ranked and rewarded.</summary>
public sealed class ChapterData(JSONObject? row) : QLEntity(row)
{
    public const int NormalChapterType = 1, RankChapterType = 2;

    // The optional columns are read by nothing in the game, the time and hit points included, so a file may leave them out.

    [Column] public string NameKey { get; init; } = "";
    [Column(Optional = true)] public string DescKey { get; init; } = "";
    [Column] public int Type { get; init; }
    [Column] public int Chapter { get; init; }
    [Column] public int RecordKey { get; init; }
    [Column] public int BuiltInOpen { get; init; }
    [Column] public int[]? OpenChapters { get; init; }
    [Column(Optional = true)] public int EndingID { get; init; }
    [Column(Optional = true)] public int DifficultyType { get; init; }
    [Column(Optional = true)] public int Difficulty { get; init; }
    [Column(Optional = true)] public int OpenDifficulty { get; init; }
    [Column(Optional = true)] public int StartAbility { get; init; }
    [Column] public int CostID { get; init; }
    [Column] public int CostValue { get; init; }
    [Column] public string Image { get; init; } = "";
    [Column] public int StartStage { get; init; }
    [Column(Optional = true)] public float[]? TimeRank { get; init; }
    [Column(Lenient = true, Optional = true)] public int[]? TimePoint { get; init; }
    [Column(Lenient = true, Optional = true)] public int[]? HitRank { get; init; }
    [Column(Lenient = true, Optional = true)] public int[]? HitPoint { get; init; }
    [Column(Lenient = true)] public int[]? RankPoint { get; init; }
    [Column] public int[]?[]? RankReward_BoxID { get; init; }
    [Column(Optional = true)] public int ContractReward { get; init; }
    [Column(Optional = true)] public int DialogStart { get; init; }
    [Column(Optional = true)] public int DialogEnd { get; init; }

    public bool IsRankChapter => Type == RankChapterType;

    public Rank GetRank(long rankPoint) =>
        Array.FindIndex(RankPoint ?? [], threshold => threshold <= rankPoint) is >= 0 and var index ? (Rank)index : Rank.C;

    public string GetRankIcon(Rank rank) => $"icon_grade_{rank}".ToLowerInvariant();

    public int[]? GetRandomBoxGroup(int rankIndex) => RankReward_BoxID?.ElementAtOrDefault(rankIndex);

    public int GetOneRandomBoxGroup(int rankIndex) => GetRandomBoxGroup(rankIndex) is [var first, ..] ? first : -1;

    /// <summary>Whether clearing this chapter opens that one.</summary>
    public bool IsOpenChapter(long chapterId) => OpenChapters?.Any(opened => opened == chapterId) ?? false;

    public int GetTimePoint(float t) => Points(TimeRank, TimePoint, t);

    public int GetHitPoint(int hitCount) => Points(HitRank, HitPoint, hitCount);

    static int Points<T>(T[]? thresholds, int[]? points, T result) where T : INumber<T> =>
        points?.ElementAtOrDefault(Array.FindIndex(thresholds ?? [], threshold => threshold >= result)) ?? 0;
}

public sealed class ChapterTable() : ListTable<ChapterData>("Chapters", row => new(row))
{
    public static ChapterData? GetDataWithStageId(int stageId) => Datas.FirstOrDefault(chapter => chapter.StartStage == stageId);

    /// <summary>The chapter that must be cleared first, or null when there is none.</summary>
    public static ChapterData? GetOpenChapterData(long chapterId) =>
        Datas.FirstOrDefault(chapter => chapter.id == chapterId) is { BuiltInOpen: 1 }
            ? null
            : Datas.FirstOrDefault(chapter => chapter.IsOpenChapter(chapterId));
}
