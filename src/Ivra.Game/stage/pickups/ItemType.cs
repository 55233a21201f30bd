namespace Ivra.Stage;

/// <summary>The kind of a pick-up.</summary>
public enum ItemType
{
    None = -1,
    Exp = 0,
    Gold = 1,
    HealthUp = 2,
    SpeedUp = 3,
    Super = 4,
    Magnet = 5,
    Merchant = 90,
    Rare_Merchant = 91,
    Cat = 93,
}
