namespace Ivra.Engine;

/// <summary>How a text is set. Lengths are reference pixels.</summary>
public readonly record struct TextFormat(float Size)
{
    /// <summary>A text too large for its box shrinks down to this; zero means that it never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>How far the outline reaches beyond the letters, at the full size.</summary>
    public float Outline { get; init; }

    /// <summary>The place in the box, from (0, 0) for the top left to (1, 1) for the bottom right.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    public bool Wrap { get; init; }

    /// <summary>Null lets a label follow the player's language.</summary>
    public HanForms? Forms { get; init; }

    /// <summary>Colour tags are obeyed. Off for what a player has typed.</summary>
    public bool Markup { get; init; } = true;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
