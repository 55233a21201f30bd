namespace Ivra.Engine;

/// <summary>How a box places those of its children that are not anchored.</summary>
public enum Flow { Stack, Row, Column, Grid }

public enum Align { Stretch, Start, Center, End }

/// <summary>Its value is the index of its coordinate in a vector.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Start => new(Left, Top);
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>
/// A place in the parent's rectangle, in fractions from its top left. On an axis where the two corners agree the box keeps its
/// own size and has its matching point pinned there; on any other it stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);
    public static readonly Anchor TopEdge = new(Vector2.Zero, Vector2.UnitX), BottomEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY), RightEdge = new(Vector2.UnitX, Vector2.One);
    public static readonly Anchor Whole = new(Vector2.Zero, Vector2.One);

    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y)) { }
}

/// <summary>What a template asks of the layout for one box. Lengths are reference pixels.</summary>
public readonly record struct LayoutRules()
{
    /// <summary>Null takes the size of the content, or whatever the parent stretches it to.</summary>
    public float? Width { get; init; }
    public float? Height { get; init; }
    public Vector2 MinSize { get; init; }
    public Vector2 MaxSize { get; init; } = new(float.PositiveInfinity);

    /// <summary>The share of the room that is left along the parent's row or column.</summary>
    public float Weight { get; init; }

    /// <summary>Overrides the parent's <see cref="AlignItems"/>.</summary>
    public Align? AlignSelf { get; init; }

    /// <summary>An anchored box leaves the flow: it takes no room and ignores the parent's padding.</summary>
    public Anchor? Anchor { get; init; }
    public Vector2 Offset { get; init; }

    /// <summary>How far an anchored box stays inside its anchors.</summary>
    public Insets Margin { get; init; }

    public Flow Flow { get; init; }
    public Insets Padding { get; init; }
    public float Gap { get; init; }
    public int Columns { get; init; } = 1;

    /// <summary>Across the flow. A child that cannot stretch is centred.</summary>
    public Align AlignItems { get; init; }

    /// <summary>Along the flow, when room is left over; in a grid, within a last row that is not full.</summary>
    public Align Justify { get; init; } = Align.Start;

    /// <summary>The children may be longer than the box along this axis, as in a scroll view.</summary>
    public Axis? Overflow { get; init; }

    public float? Fixed(int axis) => axis == 0 ? Width : Height;
}
