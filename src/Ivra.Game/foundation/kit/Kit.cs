namespace Ivra.Foundation;

/// <summary>An indigo card takes the light text styles.</summary>
public enum CardStyle { Parchment, Gold, Indigo }

public enum BarStyle { Gold, Green, Blue, Red, Violet, White }

public enum RibbonStyle { Red, Blue, Gold }

/// <summary>The styled pieces that all screens are made of. Each comes on a node of its own, ready to be arranged.</summary>
public static partial class Kit
{
    const float Spacing = 16;

    /// <summary>A full-screen root. Popups are at order 100.</summary>
    public static Node Canvas(int order, params ReadOnlySpan<IHasNode?> children) =>
        new Node("Canvas").Add(new Canvas { Order = order }).With(children);

    /// <summary>Side by side, centred both ways.</summary>
    public static Node Row(params ReadOnlySpan<IHasNode?> children) => new Node("Row").AsRow().Gap(Spacing).With(children);

    /// <summary>From the top down, each child as wide as the column.</summary>
    public static Node Column(params ReadOnlySpan<IHasNode?> children) =>
        new Node("Column").AsColumn().Gap(Spacing).With(children);

    public static Node Grid(int columns, params ReadOnlySpan<IHasNode?> children) =>
        new Node("Grid").AsGrid(columns).Gap(Spacing).With(children);

    /// <summary>Over one another, each as large as the stack.</summary>
    public static Node Stack(params ReadOnlySpan<IHasNode?> children) => new Node("Stack").With(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer() => new Node("Spacer").Flex();

    /// <summary>A picture keeps its shape and has its own size; a nine-slice takes the size of what is put in it.</summary>
    public static Image Image(string? sprite = null) =>
        new Node(sprite ?? "Image").Attach(new Image { Sprite = sprite is null ? null : Sprites.Get(sprite) });

    public static Image Icon(string? sprite, float size = 64) => Image(sprite).Size(size);

    /// <summary>Covers its parent, cropped if need be.</summary>
    public static Image Backdrop(string sprite) => Image(sprite).Fitted(ImageFit.Cover).Fill();

    /// <summary>A plain rectangle.</summary>
    public static Image Solid(Color color) =>
        new Node("Solid").Attach(new Image { Sprite = Sprite.White, Fit = ImageFit.Stretch, Color = color });

    /// <summary>Darkens all behind it and keeps the pointer from it.</summary>
    public static Image Dim() => Solid(Palette.Dim).Named("Dim").Fill().Blocking();

    /// <summary>A dark veil over a slot or card, as for something locked or taken.</summary>
    public static Node Veil(params ReadOnlySpan<IHasNode?> children) =>
        Image("kit_round").Tinted(Palette.Night.Faded(0.65f)).Node.Fill(2).AsColumn().Justify(Align.Center).With(children);

    public static Image Divider() => Solid(Color.White.Faded(0.14f)).Height(3);

    /// <summary>An indigo column.</summary>
    public static Node Panel(params ReadOnlySpan<IHasNode?> children) =>
        Surface("kit_panel", children).Pad(28, 28, 28, 36).Blocking();

    /// <summary>A column sunk into a panel.</summary>
    public static Node Well(params ReadOnlySpan<IHasNode?> children) => Surface("kit_well", children).Pad(Spacing);

    /// <summary>A parchment column.</summary>
    public static Node Card(params ReadOnlySpan<IHasNode?> children) => Card(CardStyle.Parchment, children);

    public static Node Card(CardStyle style, params ReadOnlySpan<IHasNode?> children) =>
        Surface(CardSprite(style).Name, children).Gap(8).Pad(22, 18, 22, 26).Justify(Align.Center);

    public static Sprite CardSprite(CardStyle style) =>
        style == CardStyle.Parchment ? Sprites.Get("kit_card") : Styled("kit_card", style);

    /// <summary>A square for an icon, with anything else stacked or anchored over it.</summary>
    public static Node Slot(float size, params ReadOnlySpan<IHasNode?> children) =>
        Image("kit_slot").Node.Size(size).Pad(size * 0.12f, size * 0.1f, size * 0.12f, size * 0.14f).With(children);

    /// <summary>The white rim of a slot, to be tinted with a grade's colour.</summary>
    public static Image GradeFrame() => Image("kit_grade").Fill();

    /// <summary>The golden outline of the chosen slot or card; hidden at first.</summary>
    public static Node Selection() => Image("kit_selection").Node.Fill(-8).Hidden();

    /// <summary>A dark rounded row, as for a currency and its amount.</summary>
    public static Node Pill(params ReadOnlySpan<IHasNode?> children) =>
        Image("kit_pill").Tinted(Palette.Night.Faded(0.8f)).Node.AsRow().Gap(8).Pad(18, 4).MinSize(0, 48).With(children);

    public static Node Ribbon(Label title, RibbonStyle style = RibbonStyle.Red) =>
        Image(Styled("kit_ribbon", style).Name).Node
            .Height(112).MinSize(440, 0).Pad(80, 4, 80, 22).AlignSelf(Align.Center).With(title);

    /// <summary>The mark of something new, on its parent's corner; hidden at first.</summary>
    public static Node RedDot() => Image("kit_dot").Node.At(Anchor.TopRight, 8, -8).Hidden();

    /// <summary>Lamplight behind the middle of its parent: list it first.</summary>
    public static Image Glow(float size) => Icon("kit_glow", size).Tinted(Palette.Lamplight.Faded(0.7f)).At(Anchor.Center);

    /// <summary>As <see cref="Glow"/>, with slowly turning rays.</summary>
    public static Image Rays(float size)
    {
        var rays = Icon("kit_rays", size).Tinted(Palette.Lamplight.Faded(0.6f)).At(Anchor.Center);
        rays.Tween(24, Curve.Linear).Turn(0, -360).AutoPlay(TweenLoop.Restart);
        return rays;
    }

    /// <summary>As wide as it is stretched, with any labels over it. A White one is for tinting its fill.</summary>
    public static Bar Bar(BarStyle style, params ReadOnlySpan<IHasNode?> children)
    {
        var fill = Image(Styled("kit_fill", style).Name).Fill(4);
        return Image("kit_bar").Height(36).MinSize(120, 0).Pad(16, 0).With(fill).With(children).Attach(new Bar { Fill = fill });
    }

    /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T item) where T : IHasNode
    {
        item.Tween(0.6f, Curve.SineInOut).Scale(1, 1.08f).AutoPlay(TweenLoop.PingPong);
        return item;
    }

    /// <summary>Pops in each time that it is shown.</summary>
    public static T Popping<T>(this T item, float delaySeconds = 0) where T : IHasNode
    {
        item.Tween(0.22f, Curve.BackOut).Scale(0.6f, 1).Fade(0, 1).After(delaySeconds).AutoPlay();
        return item;
    }

    static Node Surface(string sprite, ReadOnlySpan<IHasNode?> children) =>
        Image(sprite).Node.AsColumn().Gap(Spacing).With(children);

    static Sprite Styled(string family, Enum style) => Sprites.Get($"{family}_{style.ToString().ToLowerInvariant()}");
}
