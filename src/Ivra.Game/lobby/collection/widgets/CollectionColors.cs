namespace Ivra.Lobby;

static class CollectionColors
{
    static readonly Color Present = Color.Parse(Util.COLOR_YELLOW);
    static readonly Color Ahead = Color.Parse(Util.COLOR_GREEN);
    static readonly Color Unowned = Color.Parse(Util.ICON_DIMED_COLOR);

    /// <summary>Green for what is previewed or complete, and yellow for all else.</summary>
    public static Color Value(bool isAhead) => isAhead ? Ahead : Present;

    public static Color Icon(bool isOwned) => isOwned ? Color.White : Unowned;
}
