/*
 * Ties an option's row and asset to the owning skill; BaseSkillObj spawns the template from
 * GetOptionSkillObj, and the BaseSkillOptionObj on it reads its values and delay from here at each
 * firing.
 */
namespace Ivra.Skills;

/// <summary>An option skill of a learned skill. Traits never change it.</summary>
public sealed class OptionObjData(OptionSkillSTO dataAsset, OptionSkillData optionSkillData, SkillObjData data)
    : BaseSkillObjData(optionSkillData, dataAsset)
{
    public SkillObjData skillObjData { get; } = data;
    public OptionSkillSTO OptionSkillSTO { get; } = dataAsset;
    public ISkillData Data => Row;
    public int ProjectileCount => 1;
    public float Range => Row.Range;
    public float GetDelayTime => OptionSkillSTO.DelayTime;

    public Template GetOptionSkillObj() => OptionSkillSTO.optionObj;

    public void refreshValue() => totalskillValue = Row.SkillValue;
}
