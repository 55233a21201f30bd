namespace Ivra.Foundation;

public static partial class Kit
{
    /// <summary>A tick box; a press on what stands beside it counts too.</summary>
    public static Toggle Checkbox(string name, params ReadOnlySpan<IHasNode?> beside)
    {
        var tick = Image("kit_tick").At(Anchor.Center).Hidden();
        var toggle = Row(Image("frame_ivory").Size(60).With(tick)).With(beside).Named(name)
            .Justify(Align.Start).MinSize(TargetSize, TargetSize).Attach(new Toggle());
        toggle.LookChanged += () => tick.Node.Active = toggle.IsOn;
        return toggle;
    }

    public static Toggle Switch(string name)
    {
        var toggle = Stack(SwitchFace(on: false).Out(out var off), SwitchFace(on: true).Hidden().Out(out var on))
            .Named(name).Size(120, TargetSize).Attach(new Toggle());
        toggle.LookChanged += () => (off.Active, on.Active) = (!toggle.IsOn, toggle.IsOn);
        return toggle;
    }

    /// <summary>One state of a switch, for a screen that swaps the two itself.</summary>
    public static Node SwitchFace(bool on) => Image("kit_bar").Node.Size(112, 44)
        .With(on ? Image("kit_fill_green").Fill(4) : null, Icon("kit_knob", 60).At(on ? Anchor.Right : Anchor.Left, on ? 4 : -4));

    public static Slider Slider(string name)
    {
        var bar = Bar(BarStyle.Blue, Image("kit_knob").Out(out var knob));
        bar.Knob = knob.Node;
        return Stack(bar).Named(name).Height(TargetSize).Attach(new Slider { Bar = bar });
    }

    public static TextInput TextInput(string name, string placeholderTerm)
    {
        var caret = Solid(Palette.Ink).Size(3, 38).At(Anchor.Center);
        var label = Label(TextStyle.CardTitle).Verbatim().With(caret);
        var placeholder = Label(TextStyle.CardBody, placeholderTerm).Opacity(0.6f);
        return Image("frame_ivory").Named(name).Height(92).Pad(20, 4, 20, 8).Clipping().With(placeholder, label)
            .Attach(new TextInput { Label = label, Placeholder = placeholder, Caret = caret.Node });
    }

    /// <summary>A row of tabs, each named after its term, with the first one chosen.</summary>
    public static TabBar Tabs(Action<int>? onSelect, params string[] terms)
    {
        var bar = Row().Gap(8).Attach(new TabBar());
        bar.Tabs.AddRange(terms.Select((term, index) => Button(term, ButtonStyle.Quiet, () =>
        {
            bar.Selected = index;
            onSelect?.Invoke(index);
        }, Label(TextStyle.Value, term)).MinSize(0, TargetSize).Flex()));
        bar.Selected = 0;
        return bar.With([.. bar.Tabs]);
    }

    /// <summary>A column that scrolls. It takes the height left; in a dialog, give it a height or a greatest height.</summary>
    public static ScrollView Scroll(params ReadOnlySpan<IHasNode?> children) =>
        Scroll(Axis.Vertical, Column(children).Pad(8)).Flex();

    public static ScrollView ScrollGrid(int columns, params ReadOnlySpan<IHasNode?> children) =>
        Scroll(Axis.Vertical, Grid(columns, children).Pad(8)).Flex();

    public static ScrollView ScrollRow(params ReadOnlySpan<IHasNode?> children) => Scroll(Axis.Horizontal, Row(children).Pad(8));

    /// <summary>For a long list of equal items; <paramref name="pitch"/> is a cell's length and the gap after it.</summary>
    public static ListView<TCell> List<TCell>(
        float pitch, Func<TCell> newCell, Axis axis = Axis.Vertical, bool centersItems = false)
        where TCell : class, IHasNode
    {
        var scroll = Scroll(axis, new Node("Items")).Flex();
        return scroll.Attach(
            new ListView<TCell> { Scroll = scroll, Pitch = pitch, NewCell = newCell, CentersItems = centersItems });
    }

    static ScrollView Scroll(Axis axis, Node content)
    {
        var view = new ScrollView { Axis = axis, Content = content };
        var thumb = new Node("Thumb").Fill().Attach(new ScrollThumb { View = view, Sprite = Sprites.Get("kit_pill") });
        return Stack(content, thumb.Tinted(Palette.Dusk.Faded(0.7f))).Named("Scroll").Attach(view);
    }
}
