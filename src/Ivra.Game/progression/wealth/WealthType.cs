namespace Ivra.Progression;

/// <summary>The currencies. The save and the server know them by name, the tables by number.</summary>
public enum WealthType
{
    BLUE_DIA = 1,
    RED_DIA = 2,
    GREEN_DIA = 3,
    SWEEP_TICKET = 4,
    SOUL = 5,
    DUST = 6,
    RANKING_TICKET = 12,
    None = 13,
    HEART = 51,
}
