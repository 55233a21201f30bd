namespace Ivra.Engine;

/// <summary>The game's random source, seeded by the host.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static Random source = new(0);

    internal static void Seed(int seed) => source = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value() => source.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper end is left out; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? source.Next(min, maxExclusive) : min;

    public static Vector2 OnUnitCircle() => Maths.Direction(Range(0f, 360f));

    public static Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
