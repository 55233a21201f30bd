using System.Text.RegularExpressions;

namespace Ivra.Engine;

/// <summary>A test asked for something that a player could not have done.</summary>
public sealed class UnreachableControlException(string message) : Exception(message);

// A player's hand and eyes. A name is a node's name, after any of its ancestors' to tell twins apart: "QuestPopup/Close".
public sealed partial class HeadlessHost
{
    const int DragFrames = 6;

    /// <summary>As long as a player would wait for a popup to settle before calling a button broken.</summary>
    const float PatienceSeconds = 1;

    // Where to try within a control, in fractions of its size: a badge or a dialog may cover its middle.
    static readonly Vector2[] Aims = [new(0, 0), new(-0.35f, -0.35f), new(0.35f, -0.35f), new(-0.35f, 0.35f), new(0.35f, 0.35f)];

    /// <summary>Every label that is drawn on the screen, back to front, whether or not something covers it.</summary>
    public IEnumerable<Label> VisibleLabels => Ui.Shown<Label>().Where(label => label.Text.Length > 0 && IsOnScreen(label.Node));

    /// <summary>The texts of <see cref="VisibleLabels"/>, without their colour tags.</summary>
    public List<string> VisibleTexts => [.. VisibleLabels.Select(label => ColorTags().Replace(label.ShownText, ""))];

    /// <summary>Every control that a press would reach as things stand.</summary>
    public List<Control> Pressable =>
        [.. Ui.Shown<Control>().Where(control => control.Interactable && AimAt(control) is not null)];

    /// <summary>Some visible label contains the text.</summary>
    public bool Sees(string text) => VisibleTexts.Exists(shown => shown.Contains(text));

    /// <summary>Whether a control of that name can be pressed right now, without scrolling.</summary>
    public bool CanPress(string name) => Pressable.Exists(control => Matches(control.Node, name));

    /// <summary>Clicks the first control of that name that a player can reach, scrolling to it if need be.</summary>
    public void Press(string name) => Click(Reach(name, control => Matches(control.Node, name)));

    public void Press(Control control) => Click(Reach(control.Node.Path, candidate => candidate == control));

    public void Click(Vector2 screenPoint)
    {
        Input.Post(InputEvent.PointerDown(screenPoint));
        Input.Post(InputEvent.PointerUp(screenPoint));
        RunFrames();
    }

    /// <summary>Drags from a control by some screen pixels.</summary>
    public void Drag(string name, Vector2 by, bool release = true)
    {
        var from = Reach(name, control => Matches(control.Node, name));
        Drag(from, from + by, release);
    }

    public void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        Input.Post(InputEvent.PointerDown(from));
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.Post(InputEvent.PointerMove(Vector2.Lerp(from, to, frame / (float)DragFrames)));
            RunFrames();
        }
        if (release)
            Release();
    }

    public void Release()
    {
        Input.Post(InputEvent.PointerUp(Input.Pointer));
        RunFrames();
    }

    /// <summary>Clicks a text input and types at the end of its text.</summary>
    public void Type(string name, string text)
    {
        Press(name);
        Input.Post(InputEvent.Typed(text));
        RunFrames();
    }

    Vector2 Reach(string name, Func<Control, bool> wanted)
    {
        for (var deadline = Time.Real + PatienceSeconds; ; RunFrames())
        {
            var candidates = Ui.Shown<Control>().Where(wanted).ToList();
            var usable = candidates.FindAll(control => control.Interactable);
            if ((usable.Select(AimAt).Concat(usable.Select(ScrollTo)).FirstOrDefault(aim => aim is not null)) is { } point)
                return point;
            if (Time.Real >= deadline)
                throw new UnreachableControlException($"Cannot press '{name}': {WhyNot(candidates, wanted)}");
        }
    }

    string WhyNot(List<Control> shown, Func<Control, bool> wanted)
    {
        if (shown is [.., var control])
        {
            return !control.Interactable ? $"{control.Node} is disabled."
                : !IsOnScreen(control.Node) ? $"{control.Node} is off the screen."
                : $"{control.Node} is covered by {Ui.NodeAt(control.Node.Box.ScreenRect.Center)}.";
        }
        return Scenes.Persistent.GetAllBelow<Control>().Concat(Scenes.Root.GetAllBelow<Control>())
                .FirstOrDefault(wanted) is { } hidden
            ? $"{hidden.Node} is hidden."
            : $"there is no such control. These can be pressed: {string.Join(", ", Pressable.Select(other => other.Node.Name))}.";
    }

    static Vector2? ScrollTo(Control control)
    {
        for (var inner = control.Node; inner.Parent?.GetAbove<ScrollView>() is { } scroll; inner = scroll.Node)
        {
            if (scroll.IsUsable && Ui.NodeAt(scroll.Node.Box.ScreenRect.Center)?.IsWithin(scroll.Node) == true)
                scroll.CenterOn(control.Node);
        }
        return AimAt(control);
    }

    static Vector2? AimAt(Control control)
    {
        var rect = control.Node.Box.ScreenRect;
        foreach (var aim in Aims)
        {
            var point = rect.Center + aim * rect.Size;
            if (Ui.ControlAt(point) == control)
                return point;
        }
        return null;
    }

    static bool IsOnScreen(Node node)
    {
        var seen = node.Box.ScreenRect.Intersect(new(default, Screen.Size));
        for (var above = node; above is { Box.Canvas: null }; above = above.Parent)
        {
            if (above.Box.Opacity <= 0)
                return false;
            if (above.Box.Clips)
                seen = seen.Intersect(above.Box.ScreenRect);
        }
        return !seen.IsEmpty;
    }

    static bool Matches(Node node, string name)
    {
        var wanted = new Stack<string>(name.Split('/'));
        if (wanted.Pop() != node.Name)
            return false;
        for (var above = node.Parent; above is not null && wanted.Count > 0; above = above.Parent)
        {
            if (above.Name == wanted.Peek())
                wanted.Pop();
        }
        return wanted.Count == 0;
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();
}
