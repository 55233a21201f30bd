/*
 * Folds the run's traits into a skill's values and resolves its option skills. SetActiveTrait
 * picks the effects that apply to this skill and rebuilds the total from the row; the
 * GetOptionSkill methods read the option ids from that total, so they depend on the last rebuild.
 * Option objects are created when first asked for and kept in three slots.
 */
namespace Ivra.Skills;

/// <summary>A learned skill.</summary>
public sealed class SkillObjData : BaseSkillObjData
{
    readonly SkillData skill;
    readonly SkillSTO? sto;
    readonly List<TraitValue> activeTraitSkillValue = [];
    readonly OptionObjData?[] optionObjs = new OptionObjData?[3];

    /// <param name="data">A pool entry that names a skill.</param>
    public SkillObjData(SkillSTO? dataAsset, SkillTraitPoolListData data) : base(data.SkillData!, dataAsset)
    {
        (PoolData, skill, sto) = (data, data.SkillData!, dataAsset);
        // The object is still built without an asset, but GetStoSkillObj then gives null and no
        // option asset can be found.
        if (dataAsset is null)
            Log.Error($"Data is null {data.id}");
    }

    public SkillTraitPoolListData PoolData { get; }
    public int LV => skill.LV;
    public string IconName => skill.Icon;
    public bool IsChaine => true;
    public bool GetIsBabyDragon => sto is { IsBabyDragon: true };
    public bool GetIsBlast => sto is { IsBlast: true };

    public Template? GetStoSkillObj() => sto?.skillObj;

    /// <summary>Works out the total anew from all the traits of the run.</summary>
    public void SetActiveTrait(IEnumerable<TraitData> learnedTrait)
    {
        activeTraitSkillValue.Clear();
        activeTraitSkillValue.AddRange(
            learnedTrait.SelectMany(trait => trait.TraitList).Where(effect => effect.IsSkillBuff(skill)));
        refreshTrait();
    }

    public OptionObjData? GetOptionSkill_1() => Option(totalskillValue.OptionSkill_1, ref optionObjs[0]);

    public OptionObjData? GetOptionSkill_2() => Option(totalskillValue.OptionSkill_2, ref optionObjs[1]);

    public OptionObjData? GetOptionSkill_3() => Option(totalskillValue.OptionSkill_3, ref optionObjs[2]);

    void refreshTrait()
    {
        // A lookup gives an empty sequence for an operator that no effect uses. Starting again
        // from the row's value keeps a repeated refresh from counting effects twice, and
        // overwrites come last so that sums and multiples cannot alter them.
        var effects = activeTraitSkillValue.ToLookup(effect => effect.OperatorType);
        totalskillValue = skill.SkillValue;
        totalskillValue.AddValue(effects[TraitValue.sum]);
        totalskillValue.MultipleValue(effects[TraitValue.multiple]);
        totalskillValue.OverWriteValue(effects[TraitValue.overwrite]);
    }

    OptionObjData? Option(int id, ref OptionObjData? slot)
    {
        if (id <= 0)
            return null;
        // Only a found option is kept: after a null from NewOption the slot stays empty, and the
        // next firing searches again.
        if (OptionSkillTable.GetData(id) is { } option)
            return slot ??= NewOption(option);
        Log.Error("optionSkillData is null this option id = " + id);
        return null;
    }

    OptionObjData? NewOption(OptionSkillData option)
    {
        if (sto?.optionSkillSTOs.FirstOrDefault(candidate => candidate.checkProjectile(option)) is { } asset)
            return new(asset, option, this);
        Log.Info($"optionskill id = {option.id} is not contain , skillid = {skill.id}");
        return null;
    }
}
