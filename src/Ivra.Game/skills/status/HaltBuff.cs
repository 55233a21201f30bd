namespace Ivra.Skills;

/// <summary>Holds a monster still until the last of its hits has worn off, so only the longest time left is kept.</summary>
public abstract class HaltBuff(ActBuffType type) : ActBuff(type)
{
    float buffTime;

    protected override float ActiveValue => 0;

    protected bool HoldFor(float seconds)
    {
        buffTime = IsBuff() ? MathF.Max(buffTime, seconds) : seconds;
        return true;
    }

    protected override bool LastsAfter(float seconds) => (buffTime -= seconds) > 0;
}

public sealed class SturnBuff() : HaltBuff(ActBuffType.STURN)
{
    protected override bool TakesHold(in SkillValue hit) => hit.SturnTime > 0 && HoldFor(hit.SturnTime);
}

public sealed class FreezeBuff() : HaltBuff(ActBuffType.FREEZE)
{
    const int Certain = 10000;

    /// <summary>Rolls a chance in 1/10000.</summary>
    public static bool FreezeRate(int value) => value == Certain || Rng.Range(0, Certain) < value;

    protected override bool TakesHold(in SkillValue hit) =>
        hit.FreezeRate > 0 && FreezeRate(hit.FreezeRate) && HoldFor(hit.FreezeTime);
}
