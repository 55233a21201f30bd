namespace Ivra.Tables;

/// <summary>One character at one step of her awakening, read from a row of the awakening table.</summary>
public sealed class CharacterData(JSONObject? row) : BaseQLStatModelData(row), IMainEntity
{
    [Column("grade")] public int Grade { get; init; }
    [Column("sort")] public int SortIndex { get; init; }
    [Column("awaken")] public int Awaken { get; init; }
    [Column] public int awakenCharacter { get; init; }
    [Column("needPiece")] public int NeedPiece { get; init; }
    [Column("baseSkillTraitPoolid")] public int BaseSkillID { get; init; }

    public int Id => id;
    public BaseQLData Data => this;
    public bool IsMaxAwaken => awakenCharacter == -1;
    public string LV_str => PBUtill.LV_Str(this);

    public SkillTraitPoolListData? GetSkillTraitPoolData() => SkillTraitPoolListTable.GetData(BaseSkillID);

    public int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);
}
