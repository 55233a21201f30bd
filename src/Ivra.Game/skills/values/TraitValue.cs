namespace Ivra.Skills;

/// <summary>What an effect does, without its amount: the key of the text that describes it.</summary>
public readonly record struct TraitValueType(int traitType, int targetId, int valueType, int operatorType);

/// <summary>One effect of a trait. Its amount stays text until it is applied.</summary>
public readonly struct TraitValue(int traitType, int targetId, int valueType, int operatorType, string value)
{
    public enum TraitType { Stat = 1, SkillGroup = 2, Skill = 3, AllSkill = 4, SkillProjectileGroup = 12, SkillProjectileId = 13 }

    public const int sum = 1;
    public const int multiple = 2;
    public const int overwrite = 3;

    public TraitValueType LangType { get; } = new(traitType, targetId, valueType, operatorType);
    public TraitType ActType => (TraitType)LangType.traitType;
    public int TargetId => LangType.targetId;

    /// <summary>A <see cref="StatType"/> for a stat effect, otherwise a <see cref="SkillValueType"/>.</summary>
    public int ValueType => LangType.valueType;
    public int OperatorType => LangType.operatorType;
    public string Value_String => value;
    public float Value_float => NumberText.StrictFloat(value);
    public int Value_int => NumberText.StrictInt(value);

    public bool IsStatBuff() => ActType == TraitType.Stat;

    public bool IsSkillBuff(SkillData skill) => ActType switch
    {
        TraitType.Stat => false,
        TraitType.AllSkill => true,
        TraitType.SkillGroup or TraitType.SkillProjectileGroup => skill.SkillGroup == TargetId,
        _ => skill.id == TargetId,
    };

    /// <summary>The stats with this effect applied.</summary>
    public StatValue CalculateValue(StatValue origin)
    {
        switch (OperatorType)
        {
            case sum:
                var delta = new StatValue();
                delta.AddValue(ValueType, value);
                origin += delta;
                break;
            case multiple:
                origin.MultipleValue(ValueType, value);
                break;
            case overwrite:
                origin.AddValue(ValueType, value);
                break;
        }
        return origin;
    }
}
