namespace Ivra.Tables;

/// <summary>One chain of achievements.</summary>
public sealed class AchievementGroupData(JSONObject? row) : BaseQLData(row)
{
    [Column] public int Category { get; init; }
    [Column] public int GroupType { get; init; }
}

public sealed class AchievementGroupTable() : BaseQLTable<AchievementGroupData>("AchievementGroup", row => new(row))
{
    /// <summary>No chain stands for the whole table, so this is always null.</summary>
    public static AchievementGroupData? GetGroupData() => null;
}
