namespace Ivra.Tables;

/// <summary>One relic at one step of its awakening. It wears its trait's icon and texts, empty if that is missing.</summary>
public sealed class RelicData(JSONObject? row) : BaseQLData(row), IMainEntity
{
    [Column("sort")] public int SortIndex { get; init; }
    [Column("grade")] public int Grade { get; init; }
    [Column("awaken")] public int Awaken { get; init; }
    [Column] public int awakenRelicId { get; init; }
    [Column("needPiece")] public int NeedPiece { get; init; }
    [Column] public int traitId { get; init; }

    public int Id => id;
    public BaseQLData Data => this;
    public bool IsMaxAwaken => awakenRelicId == -1;
    public string LV_str => PBUtill.LV_Str(this);
    public TraitData? traitData => TraitTable.GetData(traitId);
    public string Model => "";
    public string Skin => "";
    public string Icon => traitData?.Icon ?? "";
    public string Name => traitData?.name ?? "";
    public string Desc => traitData?.descript ?? "";

    public TraitData? GetTraitData() => traitData;

    public int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);
}
