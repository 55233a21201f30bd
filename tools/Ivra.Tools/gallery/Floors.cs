namespace Ivra.Tools;

/// <summary>The least that a player must be able to read and to hit, in reference pixels, in every language.</summary>
public static class Floors
{
    public const float SmallestText = Kit.SmallestText;
    public const float SmallestTarget = Kit.TargetSize;

    /// <summary>The size at which a label's letters reach the screen, in reference pixels, after shrinking and every scale above it.</summary>
    public static float DrawnTextSize(Label label) => label.ShownFontSize * ReferenceScale(label.Node);

    /// <summary>Each visible label drawn below the smallest text, with a description of the fault.</summary>
    public static IEnumerable<(Label Label, string Flaw)> SmallTexts(HeadlessHost host) =>
        from label in host.VisibleLabels
        let size = DrawnTextSize(label)
        where size < SmallestText - 0.01f
        select (label, $"text drawn at {size:0.#} px");

    /// <summary>Each visible label in which the outlines of two words touch, so that they read as one.</summary>
    public static IEnumerable<(Label Label, string Flaw)> TouchingWords(HeadlessHost host) =>
        from label in host.VisibleLabels
        let gap = label.NarrowestWordGap * ReferenceScale(label.Node)
        where gap <= 0
        select (label, $"outlines of words {-gap:0.##} px into each other");

    /// <summary>Each control that a player could press now and whose target is below the smallest. A scroll area is not a target.</summary>
    public static IEnumerable<(Control Control, string Flaw)> SmallTargets(HeadlessHost host) =>
        from control in host.Pressable
        where control is not ScrollView
        let size = ReferenceSize(control.Node)
        where MathF.Min(size.X, size.Y) < SmallestTarget - 0.01f
        select (control, $"a target of {size.X:0} x {size.Y:0} px");

    /// <summary>Every breach of both floors on the screen as it stands, one line each.</summary>
    public static List<string> Breaches(HeadlessHost host) =>
    [
        .. SmallTexts(host).Concat(TouchingWords(host))
            .Select(found => $"{found.Flaw}: \"{found.Label.Text.ReplaceLineEndings(" ")}\" in {found.Label.Node.Path}"),
        .. SmallTargets(host).Select(found => $"{found.Flaw}: {found.Control.Node.Path}"),
    ];

    static Vector2 ReferenceSize(Node node) => node.Box.ScreenRect.Size / CanvasScale(node);

    /// <summary>Reference pixels to one unit of the node's own space: the popups' and presses' scales count, the window's does not.</summary>
    static float ReferenceScale(Node node) => MathF.Sqrt(MathF.Abs(node.Box.ScreenMatrix.GetDeterminant())) / CanvasScale(node);

    static float CanvasScale(Node node) => node.GetAbove<Canvas>()?.Scale ?? 1;
}
