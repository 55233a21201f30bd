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

public static class ItemTypes
{
    extension(ItemType type)
    {
        /// <summary>The merchants and the cat stand on the field as figures; all else lies there as an icon.</summary>
        public bool IsVisitor => type >= ItemType.Merchant;
    }
}
