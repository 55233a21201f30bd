namespace Ivra.Engine;

/// <summary>Plane arithmetic. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>A vector shorter than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value at <paramref name="t"/>, which is held within 0 to 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into 0 (included) to <paramref name="length"/>, for negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegreesToRadians);
        return new(cos, sin);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Scale, then rotate, then move.</summary>
    public static Matrix3x2 Transform(Vector2 position, float degrees, Vector2 scale)
    {
        var axis = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
    }

    /// <summary>The unit vector, or zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Epsilon and var length ? vector / length : default;

    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * RadiansToDegrees;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var axis = Direction(degrees);
        return new(vector.X * axis.X - vector.Y * axis.Y, vector.X * axis.Y + vector.Y * axis.X);
    }

    /// <summary>One step straight towards the target, landing on it rather than passing it.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float maxStep)
    {
        var way = target - from;
        var distance = way.Length();
        return distance <= maxStep || distance == 0 ? target : from + way * (maxStep / distance);
    }
}
