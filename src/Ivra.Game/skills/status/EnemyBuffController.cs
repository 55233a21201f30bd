namespace Ivra.Skills;

/// <summary>A monster's status effects. It switches itself on only while there is one to count down.</summary>
public sealed class EnemyBuffController : Component
{
    static readonly HashSet<EnemyBuffController> afflicted = [];

    readonly KnockBackBuff knockBack = new();
    readonly FreezeBuff freeze = new();
    readonly SturnBuff sturn = new();
    readonly SlowBuff slow = new();
    readonly ActBuff[] actBuffs;

    /// <summary>Hears each time that an effect takes hold, and when it ends.</summary>
    public Action<ActBuffType, bool>? onBuffEffect;

    public EnemyBuffController() => (actBuffs, Enabled) = ([knockBack, freeze, sturn, slow], false);

    /// <summary>Those of the monsters that are under some effect.</summary>
    internal static HashSet<EnemyBuffController> Afflicted => afflicted;

    /// <summary>For a new life: no effects, and no listener.</summary>
    public void InitSeting()
    {
        foreach (var buff in actBuffs)
            buff.Clear();
        (onBuffEffect, Enabled) = (null, false);
    }

    public void SetBuff(in SkillValue skilldata)
    {
        knockBack.SetBuff(skilldata, onBuffEffect);
        freeze.SetBuff(skilldata, onBuffEffect);
        if (!IsFreeze())
            sturn.SetBuff(skilldata, onBuffEffect);
        slow.SetBuff(skilldata, onBuffEffect);
        RunWhileAfflicted();
    }

    public bool IsKnockBack() => knockBack.IsBuff();

    public bool IsSturn() => sturn.IsBuff();

    public bool IsFreeze() => freeze.IsBuff();

    public bool IsSlow() => slow.IsBuff();

    /// <summary>The share of its speed that the monster keeps.</summary>
    public float getSpeed() => slow.GetValue();

    /// <summary>The length of the push, in units.</summary>
    public float getKnockBack() => knockBack.GetValue();

    public int getDotDamage() => 0;

    protected override void OnEnabled() => afflicted.Add(this);

    protected override void OnDisabled() => afflicted.Remove(this);

    protected override void OnStep()
    {
        foreach (var buff in actBuffs)
            buff.UpdateTime(Time.Step);
        RunWhileAfflicted();
    }

    void RunWhileAfflicted() => Enabled = IsKnockBack() || IsFreeze() || IsSturn() || IsSlow();
}
