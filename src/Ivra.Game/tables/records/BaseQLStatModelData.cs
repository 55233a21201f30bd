namespace Ivra.Tables;

/// <summary>A record with a row of base stats and a model to show: a monster or a character.</summary>
public abstract class BaseQLStatModelData(JSONObject? row) : BaseQLStatData(row), IModelData
{
    [Column("baseStat")] public int statDataID { get; init; }
    [Column("model")] public string Model { get; init; } = "";
    [Column("skin")] public string Skin { get; init; } = "";
    [Column("icon")] public string Icon { get; init; } = "";

    public StatData? statData => field ??= statDataID > 0 ? StatTable.GetData(statDataID) : null;

    /// <summary>All 0 when the base-stat row is missing.</summary>
    public override StatValue Value => statData?.Value ?? default;
}
