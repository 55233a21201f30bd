namespace Ivra.Lobby;

static class CollectionColors
{
    static readonly Color Present = Color.Parse(Util.COLOR_YELLOW);
    static readonly Color Ahead = Color.Parse(Util.COLOR_GREEN);
    static readonly Color Full = Color.Rgb(0x6fd65f);
    static readonly Color Unowned = Color.Parse(Util.ICON_DIMED_COLOR);

    /// <summary>Green for what is previewed or complete, and yellow for all else.</summary>
    public static Color Value(bool isAhead) => isAhead ? Ahead : Present;

    /// <summary>The green of the texts would glare on an area as large as a gauge.</summary>
    public static Color Gauge(bool isFull) => isFull ? Full : Present;

    public static Color Icon(bool isOwned) => isOwned ? Color.White : Unowned;
}
