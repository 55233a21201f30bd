using static Ivra.Skills.SkillValueType;

namespace Ivra.Skills;

/// <summary>The parameters of one skill level or option skill: five ids, then nineteen quantities.</summary>
public record struct SkillValue(
    int SkillGroup = 0, int OptionSkill_1 = 0, int OptionSkill_2 = 0, int OptionSkill_3 = 0, int ProjectileId = 0,
    float Size = 0, int Amount = 0, float Collision = 0, float CoolTime = 0,
    int DamageAtk = 0, int DamageHp = 0, int CoreDamage = 0, int Critical = 0, int CriticalDamge = 0,
    float KnockbackValue = 0, float SturnTime = 0, int FreezeRate = 0, float FreezeTime = 0,
    int SlowValue = 0, float SlowTime = 0,
    float Speed = 0, float LifeTime = 0, float RateTime = 0, float Range = 0) : ISkillValue
{
    /// <summary>A double holds either kind of parameter exactly. A whole-number parameter drops any fraction given.</summary>
    double this[SkillValueType type]
    {
        readonly get => type switch
        {
            skillGroup => SkillGroup,
            optionSkill_1 => OptionSkill_1,
            optionSkill_2 => OptionSkill_2,
            optionSkill_3 => OptionSkill_3,
            projectileId => ProjectileId,
            size => Size,
            amount => Amount,
            collision => Collision,
            coolTime => CoolTime,
            damageAtk => DamageAtk,
            damageHp => DamageHp,
            coreDamage => CoreDamage,
            critical => Critical,
            criticalDamge => CriticalDamge,
            knockbackDistance => KnockbackValue,
            sturnTime => SturnTime,
            freezeRate => FreezeRate,
            freezeTime => FreezeTime,
            slowValue => SlowValue,
            slowTime => SlowTime,
            speed => Speed,
            lifeTime => LifeTime,
            rateTime => RateTime,
            range => Range,
            _ => 0.0,
        };
        set
        {
            switch (type)
            {
                case skillGroup: SkillGroup = (int)value; break;
                case optionSkill_1: OptionSkill_1 = (int)value; break;
                case optionSkill_2: OptionSkill_2 = (int)value; break;
                case optionSkill_3: OptionSkill_3 = (int)value; break;
                case projectileId: ProjectileId = (int)value; break;
                case size: Size = (float)value; break;
                case amount: Amount = (int)value; break;
                case collision: Collision = (float)value; break;
                case coolTime: CoolTime = (float)value; break;
                case damageAtk: DamageAtk = (int)value; break;
                case damageHp: DamageHp = (int)value; break;
                case coreDamage: CoreDamage = (int)value; break;
                case critical: Critical = (int)value; break;
                case criticalDamge: CriticalDamge = (int)value; break;
                case knockbackDistance: KnockbackValue = (float)value; break;
                case sturnTime: SturnTime = (float)value; break;
                case freezeRate: FreezeRate = (int)value; break;
                case freezeTime: FreezeTime = (float)value; break;
                case slowValue: SlowValue = (int)value; break;
                case slowTime: SlowTime = (float)value; break;
                case speed: Speed = (float)value; break;
                case lifeTime: LifeTime = (float)value; break;
                case rateTime: RateTime = (float)value; break;
                case range: Range = (float)value; break;
            }
        }
    }

    public static bool IsFloatValue(SkillValueType type) =>
        type is size or collision or coolTime or knockbackDistance or sturnTime or freezeTime or (>= slowTime and <= range);

    /// <summary>Takes each parameter whose cell in a table row is not empty.</summary>
    public void AddValue(JSONObject data)
    {
        for (var type = skillGroup; type <= range; type++)
        {
            // A cell with a decimal point is no whole number, although 1500.0 prints as one.
            if (data.GetString($"{type}") is { Length: > 0 } text)
                Set(type, data.Get($"{type}") is double && !IsFloatValue(type) ? "0" : text);
        }
    }

    public void AddValue(IEnumerable<TraitValue> traits)
    {
        foreach (var trait in traits)
        {
            if (Quantity(trait, "Add") is not { } type)
                continue;
            if (type == amount)
                Amount += trait.Value_int;
            else
                this[type] += IsFloatValue(type) ? trait.Value_float : MathF.Truncate(trait.Value_float);
        }
    }

    public void MultipleValue(IEnumerable<TraitValue> traitValues)
    {
        foreach (var trait in traitValues)
        {
            if (Quantity(trait, "multiple") is { } type)
                this[type] = trait.Value_float * (float)this[type];
        }
    }

    /// <summary>Unlike sums and products, this may change the ids too.</summary>
    public void OverWriteValue(IEnumerable<TraitValue> traitValues)
    {
        foreach (var trait in traitValues)
            Set((SkillValueType)trait.ValueType, trait.Value_String);
    }

    public static SkillValue operator +(SkillValue a) => a;

    public static SkillValue operator -(SkillValue a) => Combine(a, a, (x, _) => -x);

    public static SkillValue operator +(SkillValue a, SkillValue b) => Combine(a, b, (x, y) => Math.Max(x + y, 0));

    public static SkillValue operator -(SkillValue a, SkillValue b) => a + -b;

    public static SkillValue operator *(SkillValue a, SkillValue b) => Combine(a, b, (x, y) => Math.Max(x * y, 0));

    void Set(SkillValueType type, string text) => this[type] = NumberText.Tolerant(text, IsFloatValue(type));

    static bool IsId(SkillValueType type) => type is >= skillGroup and <= projectileId;

    /// <summary>The quantity that a trait changes, or null when it names an id or nothing.</summary>
    static SkillValueType? Quantity(TraitValue trait, string operation)
    {
        var type = (SkillValueType)trait.ValueType;
        if (IsId(type))
            Log.Error($"{type} is not {operation} type");
        return type is >= size and <= range ? type : null;
    }

    static SkillValue Combine(SkillValue a, SkillValue b, Func<double, double, double> quantity)
    {
        for (var type = skillGroup; type <= range; type++)
            a[type] = !IsId(type) ? quantity(a[type], b[type]) : a[type] >= 1 ? a[type] : b[type];
        return a;
    }
}
