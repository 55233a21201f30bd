namespace Ivra.Tables;

/// <summary>Something that a level-up, a merchant or a cat can offer: one skill level or one trait.</summary>
public sealed class SkillTraitPoolListData(JSONObject? row) : BaseQLData(row)
{
    /// <summary>A basic entry joins its pool by itself; the others only as follow-ups.</summary>
    public enum PoolDataType { BasicSkill = 1, AddSkill = 2, BasicTrait = 11, AddTrait = 12 }

    const int FirstTraitType = 10;
    const int LastNormalTraitType = 20;

    [Column("type")] public int TypeId { get; init; }
    [Column("skillid")] public int skillId { get; init; }
    [Column("traitid")] public int traitId { get; init; }
    [Column("recipeIcon")] public string[]? getRecipeicon { get; init; }
    [Column("shopRateValue")] public int ShopRateValue { get; init; }
    [Column("shopType")] public int ShopType { get; init; }
    [Column] public int[]? getIdCondition { get; init; }
    [Column] public int[]? getPoolList { get; init; }
    [Column] public int[]? banPoolList { get; init; }
    [Column] public int[]? deletePoolList { get; init; }
    [Column("rateValue")] public int RateValue { get; init; }
    [Column("price")] public int Price { get; init; }

    public PoolDataType poolDataType => (PoolDataType)TypeId;
    public SkillData? SkillData => SkillTable.GetData(skillId);
    public TraitData? TraitData => TraitTable.GetData(traitId);

    public bool IsSkill() => TypeId < FirstTraitType;

    /// <summary>A trait that is drawn only when the skills run short.</summary>
    public bool IsExceptionTrait() => TypeId > LastNormalTraitType;

    public IReadOnlyList<string>? GetRecipeIcon() => getRecipeicon;

    /// <summary>The entries that must all be learned before this one may be drawn.</summary>
    public List<SkillTraitPoolListData>? GetIdCondition() => Entries(getIdCondition);

    /// <summary>The entries that join the pool once this one is learned.</summary>
    public List<SkillTraitPoolListData>? GetPoolList() => Entries(getPoolList);

    /// <summary>The entries that leave the pool while this one is learned.</summary>
    public List<SkillTraitPoolListData>? GetBanPoolList() => Entries(banPoolList);

    /// <summary>The learned entries that this one replaces.</summary>
    public List<SkillTraitPoolListData>? GetDeletePoolList() => Entries(deletePoolList);

    static List<SkillTraitPoolListData>? Entries(int[]? ids) =>
        ids is null ? null : Resolve(ids, SkillTraitPoolListTable.GetData);
}

public sealed class SkillTraitPoolListTable() : BaseQLTable<SkillTraitPoolListData>("200_skillTraitPoolList", row => new(row))
{
    protected override bool SkipsMalformedRows => true;

    public static new SkillTraitPoolListData? GetData(int id)
    {
        var entry = BaseQLTable<SkillTraitPoolListData>.GetData(id);
        if (entry is null)
            Log.Error($"{id} is null");
        return entry;
    }

    public static List<SkillTraitPoolListData> GetTypeList(int typeid) => [.. Datas.Where(entry => entry.TypeId == typeid)];
}
