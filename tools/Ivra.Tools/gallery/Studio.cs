using System.Text.RegularExpressions;

namespace Ivra.Tools;

/// <summary>A freshly installed game in an empty scene, and a camera that also looks for flaws in what it shoots.</summary>
sealed partial class Studio(GameSession game, string folder)
{
    /// <summary>Long enough for a popup to open and short enough for a toast to stay.</summary>
    const float SettleSeconds = 0.8f;

    public GameSession Game => game;
    public HeadlessHost Host => game.Host;
    public List<string> Pictures { get; } = [];
    public List<string> Flaws { get; } = [];

    /// <summary>Gives the empty scene a UI root, with some pieces over a backdrop.</summary>
    public CommonUIManager Show(params ReadOnlySpan<IHasNode?> pieces)
    {
        SceneController.Instance.Scene = SceneEnum.Lobby;
        var root = UiRoot.Build([Kit.Backdrop("backdrop_lobby"), .. pieces]);
        root.Node.SetParent(null);
        return root;
    }

    public void LoadTables() => game.LoadTables();

    public void Shoot(string name, float afterSeconds = SettleSeconds)
    {
        Host.RunSeconds(afterSeconds);
        Host.Screenshot(Path.Combine(folder, name + ".png"));
        Pictures.Add(name);
        foreach (var label in Host.VisibleLabels)
        {
            if (FlawOf(label) is { } flaw)
                Flaws.Add($"{name}: {flaw}: \"{label.Text.ReplaceLineEndings(" ")}\" in {label.Node.Path}");
        }
        Flaws.AddRange(Floors.Breaches(Host).Select(breach => $"{name}: {breach}"));
    }

    /// <summary>What is wrong with a label wherever it stands, or null.</summary>
    public static string? FlawInText(Label label)
    {
        var isRaw = label.Term is { } term
            ? Localization.Translate(term).Length == 0
            : label.Format.Markup && TermKey().IsMatch(label.Text);
        return isRaw ? "raw term"
            : label.Format.Markup && Placeholder().IsMatch(label.Text) ? "unfilled parameter"
            : label.Overflows ? "overflowing label"
            : null;
    }

    static string? FlawOf(Label label)
    {
        var rect = label.Node.Box.ScreenRect;
        var leavesScreen = rect.Intersect(new Rect(default, Screen.Size).Grown(1)) != rect;
        return FlawInText(label) ?? (leavesScreen && label.Node.GetAbove<ScrollView>() is null ? "label off the screen" : null);
    }

    [GeneratedRegex(@"^[A-Za-z]+(_[A-Za-z0-9]+)+$")]
    private static partial Regex TermKey();

    [GeneratedRegex(@"\{(\d|\[)")]
    private static partial Regex Placeholder();
}
