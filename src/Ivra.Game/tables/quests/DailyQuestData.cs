/*
 * Holds daily quests as plain columns in file order. A lookup by id returns the first match, and
 * loading again appends rows instead of replacing them.
 */
namespace Ivra.Tables;

public sealed class DailyQuestData(JSONObject? row) : QLEntity(row)
{
    [Column] public string NameKey { get; init; } = "";
    [Column] public int Index { get; init; }
    [Column] public int Type { get; init; }

    /// <summary>The count to reach.</summary>
    [Column] public int ClearCondition { get; init; }
    [Column] public int RewardType { get; init; }
    [Column] public int RewardID { get; init; }
    [Column] public int RewardAmount { get; init; }
}

public sealed class DailyQuestTable() : ListTable<DailyQuestData>("DailyQuests", row => new(row));
