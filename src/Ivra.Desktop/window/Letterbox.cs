using System.Numerics;

namespace Ivra.Desktop;

/// <summary>The part of a window that the game fills: as wide as the reference screen at most, as slim as a tall phone.</summary>
static class Letterbox
{
    const float Slimmest = 9f / 19;

    public static float Widest => Screen.Reference.X / Screen.Reference.Y;

    public static Rect Within(Vector2 window)
    {
        var wanted = Vector2.Min(window, new(window.Y * Widest, window.X / Slimmest));
        var size = Vector2.Max(Vector2.Round(wanted), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        return new(corner, corner + size);
    }
}
