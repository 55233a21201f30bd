using static Ivra.Tables.SkillTraitPoolListData;

namespace Ivra.Skills;

/// <summary>Draws the offers of level-ups, merchants and cats from what the heroine's build allows.</summary>
public sealed class SkillTraitPoolListManager : UI_Singleton<SkillTraitPoolListManager>
{
    public const int LEVEL_UP_POOL_COUNT = 3;
    public const int MERCHANT_POOL_COUNT = 3;

    const int ExceptionTraitType = 21;

    /// <summary>
    /// For debugging: the id of an entry that a level-up offers first whenever it draws from a pool that holds it.
    /// </summary>
    public int poolcheetDataId;

    static List<SkillTraitPoolListData> LearnedSkills => SkillDataManager.Instance.getLearedSkillTraitPoolList;
    static IReadOnlyList<SkillTraitPoolListData> LearnedTraits => TraitDataManager.Instance.getLearnedSkillTraitPoolList;

    /// <summary>Exception traits make up the number when the skills run short.</summary>
    public List<SkillTraitPoolListData> GetPoolList_LevelUp()
    {
        var hasRoom = LearnedSkills.Count < SkillDataManager.SKILL_SLOT_COUNT;
        var pool = new ChoicePool(LearnedSkills, MeetsConditions, hasRoom ? Basics((int)PoolDataType.BasicSkill) : []);
        var offers = pool.Draw(LEVEL_UP_POOL_COUNT, poolcheetDataId);
        if (offers.Count < LEVEL_UP_POOL_COUNT)
        {
            var exceptions = new ChoicePool(TraitDataManager.Instance.getExceptionTraitPoolList(), _ =>
                true, Basics(ExceptionTraitType));
            offers.AddRange(exceptions.Draw(LEVEL_UP_POOL_COUNT - offers.Count));
        }
        return offers;
    }

    public List<SkillTraitPoolListData> GetPoolList_Merchant() => GetPoolList_Cat(MERCHANT_POOL_COUNT);

    public List<SkillTraitPoolListData> GetPoolList_Cat(int rollValue) =>
        new ChoicePool(LearnedTraits, MeetsConditions, Basics((int)PoolDataType.BasicTrait)).Draw(rollValue);

    /// <summary>For a shop, leaves out what is not sold there.</summary>
    public List<SkillTraitPoolListData> removeShopTraitPoolData(bool isshop, List<SkillTraitPoolListData> traitList)
    {
        if (isshop)
            traitList.RemoveAll(entry => entry.ShopType == 0);
        return traitList;
    }

    static List<SkillTraitPoolListData> Basics(int type) => SkillTraitPoolListTable.GetTypeList(type);

    static bool MeetsConditions(SkillTraitPoolListData entry) => (entry.GetIdCondition() ?? [])
        .All(needed => (needed.IsSkill() ? LearnedSkills : LearnedTraits).Any(learned => learned.id == needed.id));
}
