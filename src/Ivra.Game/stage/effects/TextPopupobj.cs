namespace Ivra.Stage;

/// <summary>A floating text: the damage of a hit, or what a pick-up gave.</summary>
public sealed class TextPopupobj : Component
{
    const float CriticalFontSize = 5;
    const float PixelsPerFontSize = 8;

    static readonly Color Critical = Color.Parse(Util.COLOR_RED), Ordinary = Color.Parse(Util.COLOR_WHITE);

    static readonly Dictionary<ItemType, (string Text, Color Color)> gains = new()
    {
        [ItemType.Exp] = ("+ exp", Color.Parse(Util.COLOR_BLUE)),
        [ItemType.Gold] = ("+ gold", Color.Parse(Util.COLOR_YELLOW)),
        [ItemType.HealthUp] = ("+ hp", Color.Parse(Util.COLOR_RED)),
        [ItemType.SpeedUp] = ("SPDUP", Color.Parse(Util.COLOR_GREEN)),
        [ItemType.Super] = ("SUPER", Color.Parse(Util.COLOR_DARKBLUE)),
        [ItemType.Magnet] = ("+MAGNET", Color.Parse(Util.COLOR_PURPLE)),
    };

    public required TextRenderer text;

    TextFormat ownFormat;

    public ItemType itemtype { get; private set; } = ItemType.None;

    public void ShowDamageText(int dmg, bool iscritical)
    {
        text.SetNumber(dmg);
        text.Color = iscritical ? Critical : Ordinary;
        text.Format = iscritical ? ownFormat with { Size = CriticalFontSize * PixelsPerFontSize } : ownFormat;
        text.Order = iscritical ? 1 : 0;
    }

    public void ShowDropGainText(MonsterDropData data)
    {
        itemtype = data.DropType;
        RefreshDropText(data);
    }

    public void RefreshDropText(MonsterDropData data)
    {
        if (gains.TryGetValue(data.DropType, out var gain))
            (text.Text, text.Color) = gain;
    }

    protected override void OnCreated() => ownFormat = text.Format;
}
