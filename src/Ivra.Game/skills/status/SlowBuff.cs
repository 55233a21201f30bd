namespace Ivra.Skills;

/// <summary>Each hit slows for its own time. Of those that overlap, the weakest counts.</summary>
public sealed class SlowBuff() : ActBuff(ActBuffType.SLOW)
{
    const float FullSpeed = 10000;

    readonly List<SlowBuffValue> slowBuffValues = [];

    protected override float ActiveValue
    {
        get
        {
            var fastest = 0;
            foreach (var slow in slowBuffValues)
                fastest = Math.Max(fastest, slow.slowValue);
            return fastest / FullSpeed;
        }
    }

    public override void Clear()
    {
        base.Clear();
        slowBuffValues.Clear();
    }

    protected override bool TakesHold(in SkillValue hit)
    {
        if (hit.SlowValue <= 0)
            return false;
        slowBuffValues.Add(new(hit.SlowTime, hit.SlowValue));
        return true;
    }

    protected override bool LastsAfter(float seconds)
    {
        for (var i = 0; i < slowBuffValues.Count; i++)
            slowBuffValues[i] = slowBuffValues[i].changeTime(seconds);
        slowBuffValues.RemoveAll(static slow => !slow.IsBuff());
        return slowBuffValues.Count > 0;
    }

    readonly record struct SlowBuffValue(float buffTime, int slowValue)
    {
        public bool IsBuff() => buffTime > 0;

        public SlowBuffValue changeTime(float deltatime) => this with { buffTime = buffTime - deltatime };
    }
}
