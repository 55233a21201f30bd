namespace Ivra.Tables;

/// <summary>One step of a chain of achievements, done when a counter reaches its value.</summary>
public sealed class AchievementData(JSONObject? row) : BaseQLData(row)
{
    [Column] public int AchievementGroup { get; init; }

    /// <summary>The step's number within its chain.</summary>
    [Column] public int Progress { get; init; }
    [Column] public ClearType ClearType { get; init; }

    /// <summary>The counter's second key, such as a currency.</summary>
    [Column] public int ClearCondition { get; init; }
    [Column] public int PrevClearValue { get; init; }
    [Column] public int ClearValue { get; init; }
    [Column] public int RewardType { get; init; }
    [Column] public int RewardId { get; init; }
    [Column] public int RewardValue { get; init; }
    [Column] public string NameKey { get; init; } = "";
}

public sealed class AchievementTable() : BaseQLTable<AchievementData>("Achievement", row => new(row))
{
    public static AchievementData? GetDataGropupIdProgress(int id, int progress) =>
        Chain(id).FirstOrDefault(step => step.Progress == progress);

    /// <summary>The step of a chain that a counter value lies in, or else the chain's first.</summary>
    public static AchievementData? GetAchievementGroup(int id, long value) => GetProgress(Chain(id), value);

    /// <summary>The first step of a chain.</summary>
    public static AchievementData? GetClearType(int id) => Chain(id).FirstOrDefault();

    static IEnumerable<AchievementData> Chain(int id) => Datas.Where(step => step.AchievementGroup == id);

    static AchievementData? GetProgress(IEnumerable<AchievementData> rows, long value) =>
        rows.FirstOrDefault(step => step.PrevClearValue - 1L <= value && value < step.ClearValue) ?? rows.FirstOrDefault();
}
