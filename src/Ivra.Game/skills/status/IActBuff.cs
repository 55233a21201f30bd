namespace Ivra.Skills;

public enum ActBuffType { SLOW, STURN, KNOCK, FREEZE }

/// <summary>One kind of status effect on one monster.</summary>
public interface IActBuff
{
    ActBuffType ActBuffType { get; }

    /// <summary>Applies a hit. <paramref name="onBuff"/> hears whenever the effect takes hold, and when it ends.</summary>
    void SetBuff(in SkillValue skillValue, Action<ActBuffType, bool>? onBuff);

    /// <summary>Applies a further hit.</summary>
    void OverWriteBuff(in SkillValue skillValue);

    /// <summary>The effect's factor; 1 while it is not active.</summary>
    float GetValue();

    bool IsBuff();

    void UpdateTime(float deltatime);
}
