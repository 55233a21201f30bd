namespace Ivra.Engine;

/// <summary>How art is put on the screen.</summary>
/// <param name="Flash">From 0 to 1: how far a sprite turns white, as when it is hit.</param>
/// <param name="Additive">Adds its light to what lies below instead of covering it.</param>
public readonly record struct Paint(Color Tint, float Flash = 0, bool Additive = false)
{
    public static implicit operator Paint(Color tint) => new(tint);

    /// <summary>Premultiplied RGBA bytes. Light is colour without alpha, so both blends share one batch.</summary>
    internal uint Packed
    {
        get
        {
            var alpha = Maths.Clamp01(Tint.A) * 255;
            uint Channel(float value) => (uint)(Maths.Clamp01(value) * alpha + 0.5f);
            return Channel(Tint.R) | Channel(Tint.G) << 8 | Channel(Tint.B) << 16 | (Additive ? 0 : Channel(1) << 24);
        }
    }
}
