namespace Ivra.Engine;

/// <summary>A value that is drawn anew for each particle. A number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>What an emitter gives off. Lengths are reference pixels, times seconds, angles degrees counter-clockwise.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public Between Life { get; init; } = 0.5f;

    /// <summary>Particles start anywhere within this distance of a point in the <see cref="Area"/> around the node.</summary>
    public float Radius { get; init; }

    public Vector2 Area { get; init; }
    public Between Speed { get; init; }
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan around the direction.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, continuously.</summary>
    public float Drag { get; init; }

    public Between Scale { get; init; } = 1;

    /// <summary>What the scale has been multiplied by at the end of a life.</summary>
    public float EndScale { get; init; } = 1;

    public Between Rotation { get; init; }
    public Between Spin { get; init; }

    /// <summary>Turns the sprite's x axis the way that it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What the colour has been multiplied by at the end of a life; unless set, it fades out.</summary>
    public Color EndColor { get; init; } = Color.White.Faded(0);

    /// <summary>The share of a life that it takes to fade in.</summary>
    public float FadeIn { get; init; }

    /// <summary>In the world: particles stay behind when the node moves on.</summary>
    public bool LeavesTrail { get; init; }
}
