namespace Ivra.Foundation;

public static partial class Util
{
    public const string COLOR_RED = "#f24b4b";
    public const string COLOR_YELLOW = "#ffd71a";
    public const string COLOR_PURPLE = "#ee79ff";
    public const string COLOR_BLUE = "#26ece0";
    public const string COLOR_GRAY = "#c7c2c2";
    public const string COLOR_GREEN = "#0fff17";
    public const string COLOR_DARKBLUE = "#0086FF";
    public const string COLOR_WHITE = "#FFFFFF";
    public const string ICON_DIMED_COLOR = "#6f6161";

    /// <summary>Transparent black for a text that is no colour.</summary>
    public static Color HexColorChange(string? HexColor) => Color.TryParse(HexColor, out var color) ? color : Color.Clear;

    public static Color hexToColor(string hex)
    {
        var digits = hex.Replace("#", "");
        return Color.Parse('#' + (digits.Length == 8 ? digits : digits[..6]));
    }
}
