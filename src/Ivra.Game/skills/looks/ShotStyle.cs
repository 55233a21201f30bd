namespace Ivra.Skills;

/// <summary>Which way a shot's picture points.</summary>
public enum ShotPose { WithNode, Upright, WithMotion }

/// <summary>How all the shots of one kind look. Lengths are units at scale 1.</summary>
public sealed record ShotStyle(Sprite Sprite, Color Light)
{
    public ShotStyle(string sprite, Color light) : this(Sprites.Get(sprite), light) { }

    public float Scale { get; init; } = 1;
    public float Opacity { get; init; } = 1;
    public ShotPose Pose { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The radius of the light around it.</summary>
    public float Halo { get; init; } = 0.6f;

    /// <summary>0 for no trail.</summary>
    public float TrailWidth { get; init; } = 0.5f;
    public float TrailSeconds { get; init; } = 0.22f;

    /// <summary>Specks that it sheds along its trail.</summary>
    public Sprite? Glitter { get; init; }

    /// <summary>It is large enough to hide a monster, and so is drawn beneath them.</summary>
    public bool LiesLow { get; init; }
}
