namespace Ivra.Lobby;

/// <summary>The particles of purchases and openings. Each sits at the centre of its parent.</summary>
static class Sparkles
{
    public const int Handful = 24, Shower = 90;

    static readonly Color[] Festive = [Palette.Gold, Palette.Green, Palette.Red, Palette.Mist, Color.Rgb(0x7fd4ff)];

    /// <summary>Waits until it is told to emit.</summary>
    public static ParticleEmitter Confetti(float speed = 480) => Emitter(new()
    {
        Sprite = Sprites.Get("particle_confetti"),
        Life = (0.7f, 1.4f),
        Speed = (speed * 0.4f, speed),
        Spread = 130,
        Gravity = speed * 1.3f,
        Drag = 1.2f,
        Scale = (0.8f, 1.5f),
        Rotation = (0, 360),
        Spin = (-540, 540),
        Colors = Festive,
    });

    /// <summary>Stars that drift up all over the screen.</summary>
    public static ParticleEmitter Motes() => Emitter(new()
    {
        Sprite = Sprites.Get("particle_star"),
        Burst = 14,
        Rate = 9,
        Life = (1.5f, 3),
        Area = new(680, 1000),
        Speed = (15, 50),
        Spread = 30,
        Scale = (0.3f, 0.9f),
        Spin = (-60, 60),
        FadeIn = 0.3f,
        Colors = [Palette.Lamplight, Palette.Mist],
    });

    static ParticleEmitter Emitter(ParticleStyle style) =>
        new Node("Sparkles").At(Anchor.Center).Attach(new ParticleEmitter { Style = style, Unscaled = true });
}
