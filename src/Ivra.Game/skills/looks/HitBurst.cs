namespace Ivra.Skills;

/// <summary>The flash and the few specks that a skill's hit leaves on a monster.</summary>
public sealed class HitBurst(string sprite, Color color, float size = 1, int specks = 3)
{
    /// <summary>More at once would only hide the crowd.</summary>
    const int MostInAFrame = 12;

    const float CriticalSize = 1.5f;

    static int frame, shown;

    readonly Sprite flash = Sprites.Get(sprite), speck = Sprites.Get("particle_spark");

    public void Show(Vector2 position, bool isCritical = false)
    {
        (shown, frame) = (frame == Time.FrameCount ? shown + 1 : 1, Time.FrameCount);
        if (shown > MostInAFrame)
            return;
        var scale = size * (isCritical ? CriticalSize : 1);
        Sparks.Add(new(flash, position, Life: 0.22f, scale * 0.6f, scale * 1.5f, Color.White) { Rotation = Sparks.AnyAngle() });
        for (var i = 0; i < specks; i++)
            Sparks.Add(new(speck, position, Life: 0.34f, scale * 0.7f, 0.15f, color)
            {
                Drift = Maths.Direction(Sparks.AnyAngle()) * scale,
            });
    }
}
