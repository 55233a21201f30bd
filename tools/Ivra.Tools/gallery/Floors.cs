namespace Ivra.Tools;

/// <summary>The least that a player must be able to read and to hit, in reference pixels, in every language.</summary>
public static class Floors
{
    public const float SmallestText = Kit.SmallestText;
    public const float SmallestTarget = Kit.TargetSize;

    /// <summary>
    /// The least room between the ink of a label, outline and all, and the edges of the button's face that it is on.
    /// </summary>
    public const float ButtonEdgeRoom = 12;

    /// <summary>
    /// The least room between a caption's ink and the sides of a slot or tile that is pressed as a whole. Its captions may
    /// lie across its upper or lower rim, as a level on a slot does, so only its sides count.
    /// </summary>
    public const float PieceSideRoom = 6;

    /// <summary>
    /// How far the ink of a label may reach into the picture of an icon beside it, across and down alike: a picture's
    /// edges are mostly clear, and a descender's outline may graze them.
    /// </summary>
    public const float IconGraze = 4;

    /// <summary>
    /// The size at which a label's letters reach the screen, in reference pixels, after shrinking and every scale above it.
    /// </summary>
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

    /// <summary>
    /// Each visible label on a button whose ink, outline and all, comes closer to an edge of the button's face than the
    /// room that it keeps there: it reads as cramped, or as cut by the edge.
    /// </summary>
    public static IEnumerable<(Label Label, string Flaw)> CrowdedEdges(HeadlessHost host) =>
        from label in host.VisibleLabels
        let button = label.Node.GetAbove<Button>()
        let face = button?.Face?.Node
        where face is not null && IsWithin(label.Node, face)
        let ink = label.ShownInk
        where !ink.IsEmpty
        let isPiece = face == button.Node
        let drawnInk = ink.Transformed(label.Node.Box.ScreenMatrix)
        let room = EdgeRoom(drawnInk, face.Box.ScreenRect, CanvasScale(face), sidesOnly: isPiece)
        where room.Least < (isPiece ? PieceSideRoom : ButtonEdgeRoom)
        select (label, $"ink {room.Least:0.#} px from its button's {room.Side} edge");

    /// <summary>
    /// Each visible label that does not wrap and yet is drawn on more lines than its text has: it was laid out for those
    /// lines, and the ones that it broke into push into whatever stands beside it.
    /// </summary>
    public static IEnumerable<(Label Label, string Flaw)> BrokenLines(HeadlessHost host) =>
        from label in host.VisibleLabels
        where !label.Format.Wrap
        let written = label.ShownText.Count(letter => letter == '\n') + 1
        where label.ShownLineCount > written
        select (label, $"laid out for {written} line{(written == 1 ? "" : "s")}, drawn on {label.ShownLineCount}");

    /// <summary>
    /// Each visible label whose ink, outline and all, lies over an icon beside it: a picture without a frame's rim, among
    /// what shares the label's parent, that the label's box leaves clear. A count or a level laid over an icon on purpose
    /// has its box on the icon, and is not counted.
    /// </summary>
    public static IEnumerable<(Label Label, string Flaw)> CoveredIcons(HeadlessHost host) =>
        from label in host.VisibleLabels
        let ink = label.ShownInk
        let parent = label.Node.Parent
        where !ink.IsEmpty && parent is not null
        let drawnInk = ink.Transformed(label.Node.Box.ScreenMatrix)
        from icon in parent.GetAllBelow<Image>()
        where icon.IsRunning && icon.Node != parent && icon.Sprite is { Slice: null }
        let picture = DrawnArea(icon)
        where !picture.IsEmpty && !picture.Overlaps(label.Node.Box.ScreenRect)
        let over = picture.Intersect(drawnInk).Size / CanvasScale(icon.Node)
        where MathF.Min(over.X, over.Y) > IconGraze
        select (label, $"ink {over.X:0.#} x {over.Y:0.#} px over the icon \"{icon.Sprite!.Name}\" beside it");

    /// <summary>
    /// Each visible label of the game's own with a letter that no font on this machine has, which the player would see as a
    /// box. What a player has typed, as a rival's name, is drawn as it is written, in whatever script it is.
    /// </summary>
    public static IEnumerable<(Label Label, string Flaw)> MissingLetters(HeadlessHost host) =>
        from label in host.VisibleLabels
        where label.Format.Markup && !Fonts.CanShow(label.ShownText)
        select (label, "letters that no font has");

    /// <summary>
    /// Each control that a player could press now and whose target is below the smallest. A scroll area is not a target.
    /// </summary>
    public static IEnumerable<(Control Control, string Flaw)> SmallTargets(HeadlessHost host) =>
        from control in host.Pressable
        where control is not ScrollView
        let size = ReferenceSize(control.Node)
        where MathF.Min(size.X, size.Y) < SmallestTarget - 0.01f
        select (control, $"a target of {size.X:0} x {size.Y:0} px");

    /// <summary>Each visible label that breaks the floor of text, once for each fault.</summary>
    public static IEnumerable<(Label Label, string Flaw)> LabelFlaws(HeadlessHost host) =>
        SmallTexts(host).Concat(TouchingWords(host)).Concat(CrowdedEdges(host)).Concat(BrokenLines(host))
            .Concat(CoveredIcons(host)).Concat(MissingLetters(host));

    /// <summary>Every breach of both floors on the screen as it stands, one line each.</summary>
    public static List<string> Breaches(HeadlessHost host) =>
    [
        .. LabelFlaws(host)
            .Select(found => $"{found.Flaw}: \"{found.Label.ShownText.ReplaceLineEndings(" ")}\" in {found.Label.Node.Path}"),
        .. SmallTargets(host).Select(found => $"{found.Flaw}: {found.Control.Node.Path}"),
    ];

    /// <summary>
    /// The side of the face nearest to the ink, and how far the ink is from it in reference pixels; negative past it.
    /// </summary>
    static (float Least, string Side) EdgeRoom(Rect ink, Rect face, float scale, bool sidesOnly) => new[]
    {
        (ink.Min.X - face.Min.X, "left"),
        (face.Max.X - ink.Max.X, "right"),
        (sidesOnly ? float.PositiveInfinity : ink.Min.Y - face.Min.Y, "top"),
        (sidesOnly ? float.PositiveInfinity : face.Max.Y - ink.Max.Y, "bottom"),
    }.Select(side => (Room: side.Item1 / scale, Side: side.Item2)).MinBy(side => side.Room);

    /// <summary>Where an icon's picture is drawn on the screen: within its box, kept to the picture's own shape.</summary>
    static Rect DrawnArea(Image icon)
    {
        var box = icon.Node.Box.Rect;
        var ratio = box.Size / icon.Sprite!.Size;
        var scale = MathF.Min(ratio.X, ratio.Y);
        var area = icon.Fit == ImageFit.Contain ? Rect.Around(box.Center, icon.Sprite.Size * scale) : box;
        return area.Transformed(icon.Node.Box.ScreenMatrix);
    }

    static bool IsWithin(Node node, Node face)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == face)
                return true;
        }
        return false;
    }

    static Vector2 ReferenceSize(Node node) => node.Box.ScreenRect.Size / CanvasScale(node);

    /// <summary>
    /// Reference pixels to one unit of the node's own space: the popups' and presses' scales count, the window's does not.
    /// </summary>
    static float ReferenceScale(Node node) => MathF.Sqrt(MathF.Abs(node.Box.ScreenMatrix.GetDeterminant())) / CanvasScale(node);

    static float CanvasScale(Node node) => node.GetAbove<Canvas>()?.Scale ?? 1;
}
