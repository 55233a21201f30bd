namespace Ivra.Skills;

/// <summary>A short push. A new hit replaces it.</summary>
public sealed class KnockBackBuff() : ActBuff(ActBuffType.KNOCK)
{
    const float Seconds = 0.3f;

    float buffTime, knockValue;

    protected override float ActiveValue => knockValue;

    protected override bool TakesHold(in SkillValue hit)
    {
        if (hit.KnockbackValue <= 0)
            return false;
        (knockValue, buffTime) = (hit.KnockbackValue, Seconds);
        return true;
    }

    protected override bool LastsAfter(float seconds) => (buffTime -= seconds) >= 0;
}
