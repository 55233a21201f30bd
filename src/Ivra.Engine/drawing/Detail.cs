namespace Ivra.Engine;

/// <summary>
/// How finely art is rasterised. One level matches the window pixel for pixel and each other is twice the last, so a sprite
/// that grows or shrinks needs only a few rasters.
/// </summary>
static class Detail
{
    public const int Levels = 6;

    const int NaturalLevel = 2;

    /// <summary>A raster is stretched by up to this before the next level takes over.</summary>
    const float MostStretch = 1.2f;

    /// <summary>While the window is being dragged to a new size, the old rasters serve.</summary>
    const int FramesToSettle = 15;

    static float lastSeen;
    static int steadyFrames;

    /// <summary>Screen pixels to a reference pixel.</summary>
    public static float Density { get; private set; }

    public static float ScaleOf(int level) => Density * (1 << level) / (1 << NaturalLevel);

    public static int LevelFor(in Matrix3x2 toScreen)
    {
        var squared = MathF.Max(
            toScreen.M11 * toScreen.M11 + toScreen.M12 * toScreen.M12,
            toScreen.M21 * toScreen.M21 + toScreen.M22 * toScreen.M22);
        var level = 0;
        for (var limit = ScaleOf(0) * MostStretch; level < Levels - 1 && squared > limit * limit; limit *= 2)
            level++;
        return level;
    }

    /// <summary>Follows the screen's size; true when the density changed, and every raster with it.</summary>
    public static bool Follow(bool atOnce)
    {
        var wanted = MathF.Min(Screen.Size.X / Screen.Reference.X, Screen.Size.Y / Screen.Reference.Y);
        steadyFrames = wanted == lastSeen ? steadyFrames + 1 : 0;
        lastSeen = wanted;
        if (wanted == Density || (Density > 0 && !atOnce && steadyFrames < FramesToSettle))
            return false;
        Density = wanted;
        return true;
    }
}
