/*
 * Gathers the stage's traits in four lists, which GetLernAllData joins into a new one. LearnTrait
 * removes what a picked trait replaces, files the trait as normal or exception, and raises
 * OnChangeList, on which the slots of the skill bar apply the joined list to their skills. Relic
 * and laboratory traits are added without that event, so they count from the next reading.
 */
namespace Ivra.Skills;

/// <summary>The traits that hold in this stage: those picked on the way, and those of the relics and the laboratory.</summary>
public sealed class TraitDataManager : UI_Singleton<TraitDataManager>
{
    readonly List<SkillTraitPoolListData> poolListDatas = [], exceptionPoolListDatas = [];
    readonly List<TraitData> learedTraitObjDatas = [], relicTraitData = [], exceptionTraitDatas = [], laboratoryTraitDatas = [];

    public static event Action? OnChangeList;

    public IReadOnlyList<SkillTraitPoolListData> getLearnedSkillTraitPoolList => poolListDatas;

    public IReadOnlyList<SkillTraitPoolListData> getExceptionTraitPoolList() => exceptionPoolListDatas;

    public List<TraitData> GetLernAllData() =>
        [.. learedTraitObjDatas, .. relicTraitData, .. exceptionTraitDatas, .. laboratoryTraitDatas];

    /// <summary>False for a normal trait that is already learned. An exception trait may be learned again and again.</summary>
    public bool CheckLearnTrait(SkillTraitPoolListData? learnSkillTrait) =>
        learnSkillTrait?.TraitData is null || !poolListDatas.Contains(learnSkillTrait);

    public void LearnTrait(SkillTraitPoolListData? learnSkillTrait)
    {
        if (learnSkillTrait?.TraitData is not { } trait)
            return;
        if (!CheckLearnTrait(learnSkillTrait))
        {
            Log.Error(SkillDataManager.AlreadyLearned);
            return;
        }

        // The first replaced entry decides where to look. If it is an exception, the exception
        // lists are searched, and the normal lists only when something was missing there;
        // otherwise the normal lists are searched at once.
        if (learnSkillTrait.GetDeletePoolList() is [var first, ..] replaced
            && !(first.IsExceptionTrait() && Forget(replaced, exceptionPoolListDatas, exceptionTraitDatas)))
        {
            Forget(replaced, poolListDatas, learedTraitObjDatas);
        }
        // An entry that counts as a skill still removes what it replaces, but its trait is not
        // stored here.
        if (!learnSkillTrait.IsSkill())
        {
            var isException = learnSkillTrait.IsExceptionTrait();
            (isException ? exceptionTraitDatas : learedTraitObjDatas).Add(trait);
            (isException ? exceptionPoolListDatas : poolListDatas).Add(learnSkillTrait);
        }
        OnChangeList?.Invoke();
    }

    public void LearnLaboratoryTrait(StepData? stepData)
    {
        if (stepData is { Step: not 0, TraitData: { } trait })
            laboratoryTraitDatas.Add(trait);
    }

    public void AddRelicData(Relic relic)
    {
        if (relic.AwakenData.relicData?.traitData is { } trait)
            relicTraitData.Add(trait);
    }

    /// <summary>Removes each entry once, and tells whether all of them were there.</summary>
    static bool Forget(List<SkillTraitPoolListData> replaced, List<SkillTraitPoolListData> entries, List<TraitData> traits)
    {
        var foundAll = true;
        // The single bar runs both removals, where a double one would leave the entry in its list
        // once the trait was found. Either removal counts as a find.
        foreach (var entry in replaced)
            foundAll &= (entry.TraitData is { } trait && traits.Remove(trait)) | entries.Remove(entry);
        return foundAll;
    }
}
