namespace Ivra.Tables;

/// <summary>One level of one of the heroine's skills.</summary>
public sealed class SkillData(JSONObject? row) : BaseSkillData(row)
{
    [Column("icon")] public string Icon { get; init; } = "";

    /// <summary>6 is the awakened level.</summary>
    [Column("level")] public int LV { get; init; }
    [Column] public int skillvalueType { get; init; }
}

public sealed class SkillTable() : BaseQLTable<SkillData>("201_skill", row => new(row));
