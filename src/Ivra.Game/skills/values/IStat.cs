namespace Ivra.Skills;

/// <summary>The stats of the heroine or a monster. The critical values and the bonuses are in 1/10000.</summary>
public interface IStat
{
    int ATK { get; }
    int HP { get; }
    int Life { get; }
    int StartGold { get; }
    int ReRoll { get; }
    int StartExp { get; }
    float Speed { get; }
    float Scale { get; }
    float Critical { get; }
    float CriticalDamage { get; }
    float GoldPercent { get; }
    float ExpPercent { get; }
    float MargnetRange { get; }
}

public interface IStatData : IStat
{
    StatValue Value { get; }
}
