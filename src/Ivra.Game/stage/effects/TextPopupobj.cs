namespace Ivra.Stage;

/// <summary>
/// A floating text: the damage of a hit, or what a pick-up gave. Both lie beneath hostile shots and health bars, and a
/// damage number fades away while it lies over the heroine: however many crowd there, she stays in plain sight.
/// </summary>
public sealed class TextPopupobj : Component
{
    const float CriticalFontSize = 5;
    const float PixelsPerFontSize = 8;

    /// <summary>Floating texts lie above the heroine's own effects in their layer, which is below the hostile shots'.</summary>
    const SortingLayer TextLayer = SortingLayer.Effects;

    const int TextOrder = 100;

    /// <summary>How long a damage number takes to fade out as it comes over the heroine, or back as it leaves her.</summary>
    const float GiveWaySeconds = 0.08f;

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

    Color shown;
    bool givesWay;
    float opacity;

    public void ShowDamageText(int dmg, bool iscritical)
    {
        text.SetNumber(dmg);
        shown = iscritical ? Critical : Ordinary;
        text.Format = iscritical ? ownFormat with { Size = CriticalFontSize * PixelsPerFontSize } : ownFormat;
        text.Order = TextOrder + (iscritical ? 1 : 0);
        givesWay = true;
        opacity = IsOverHeroine() ? 0 : 1;
        text.Color = shown.Faded(opacity);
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

    /// <summary>Where a figure is drawn, in world units.</summary>
    static Rect WorldArea(Renderer renderer, Rect art) => art.Transformed(Renderer.ArtToNode * renderer.Node.DrawMatrix);

    /// <summary>The heroine's figure without the room that its animations may take, in world units; empty without her.</summary>
    static Rect HeroineArea() => PlayerManager.HasInstance && PlayerManager.Instance.playerController is { Spine: var figure }
        && figure.IsRunning && figure.Player.Rig is { } rig
            ? WorldArea(figure, rig.Box)
            : default;

    protected override void OnCreated()
    {
        ownFormat = text.Format;
        (text.Layer, text.Order) = (TextLayer, TextOrder);
    }

    // After the tweens have moved and scaled the text for this frame.
    protected override void OnLateFrame()
    {
        if (!givesWay)
            return;
        opacity = Maths.MoveTowards(opacity, IsOverHeroine() ? 0 : 1, Time.Delta / GiveWaySeconds);
        text.Color = shown.Faded(opacity);
    }

    bool IsOverHeroine() => HeroineArea() is { IsEmpty: false } heroine && WorldArea(text, text.Bounds).Overlaps(heroine);
}
