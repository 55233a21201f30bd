namespace Ivra.Skills;

/// <summary>What the status effects share: being on or off, and saying so.</summary>
public abstract class ActBuff(ActBuffType type) : IActBuff
{
    Action<ActBuffType, bool>? buffControllEvent;
    bool isBuff;

    public ActBuffType ActBuffType => type;

    protected abstract float ActiveValue { get; }

    public void SetBuff(in SkillValue skillValue, Action<ActBuffType, bool>? onBuff)
    {
        buffControllEvent = onBuff;
        OverWriteBuff(skillValue);
    }

    public void OverWriteBuff(in SkillValue skillValue)
    {
        if (TakesHold(skillValue))
            Announce(true);
    }

    public float GetValue() => isBuff ? ActiveValue : 1;

    public bool IsBuff() => isBuff;

    public void UpdateTime(float deltatime)
    {
        if (isBuff && !LastsAfter(deltatime))
            Announce(false);
    }

    /// <summary>Ends the effect without a word, for the monster's next life.</summary>
    public virtual void Clear() => (isBuff, buffControllEvent) = (false, null);

    protected abstract bool TakesHold(in SkillValue hit);

    /// <summary>Counts down, and tells whether any time is left.</summary>
    protected abstract bool LastsAfter(float seconds);

    void Announce(bool active)
    {
        isBuff = active;
        buffControllEvent?.Invoke(type, active);
    }
}
