namespace Ivra.Foundation;

public static partial class Util
{
    public const float ManualWidth = 640;
    public const float ManualHeight = 1136;

    /// <summary>The screen's height when its width counts as <see cref="ManualWidth"/>.</summary>
    public static float activeHeight => MathF.Floor(MathF.Max(ManualHeight, ManualWidth * Screen.Size.Y / Screen.Size.X));

    public static float pixelSizeAdjustment => activeHeight / Screen.Size.Y;

    /// <summary>A window has no notch.</summary>
    public static Rect GetSafeArea() => new(Vector2.Zero, Screen.Size);

    public static void SetScissorRect(Camera camera, Rect r) => camera.Scissor = r.Intersect(new(0, 0, 1, 1));

    /// <summary>Unsigned, in degrees.</summary>
    public static float CalcYZAngle(Vector3 vec1, Vector3 vec2) => vec1.Length() * vec2.Length() is >= 1e-15f and var lengths
        ? MathF.Acos(Math.Clamp(Vector3.Dot(vec1, vec2) / lengths, -1, 1)) * Maths.RadiansToDegrees
        : 0;

    /// <summary><see cref="ContAngle"/> without one component: 1 drops y, 2 drops x and 3 drops z.</summary>
    public static float CalcAngle(Vector3 vec1, Vector3 vec2, int nCalType)
    {
        var kept = Vector3.One - nCalType switch
        {
            1 => Vector3.UnitY,
            2 => Vector3.UnitX,
            3 => Vector3.UnitZ,
            _ => Vector3.Zero,
        };
        return ContAngle(vec1 * kept, vec2 * kept);
    }

    /// <summary>From 0 up to 360 degrees, turning about the y axis.</summary>
    public static float ContAngle(Vector3 fwd, Vector3 targetDir) =>
        AngleDir(fwd, targetDir, Vector3.UnitY) < 0 ? (360 - CalcYZAngle(fwd, targetDir)) % 360 : CalcYZAngle(fwd, targetDir);

    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public static float GetAngle(Vector2 vStart, Vector2 vEnd) => (vEnd - vStart).Angle();

    /// <summary>Degrees clockwise from the y axis.</summary>
    public static float getAngle(float x1, float y1, float x2, float y2) => new Vector2(y2 - y1, x2 - x1).Angle();

    /// <summary>This angle is in radians.</summary>
    public static Vector2 GetDistanceWithAngle(float angle, float distance) =>
        new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;

    public static Vector3 GetVector3xy(Vector2 vec, float z) => new(vec, z);

    public static Vector2 BezierCurve(float t, Vector2 p0, Vector2 p1) => Vector2.Lerp(p0, p1, t);

    public static Vector2 BezierCurve(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        BezierCurve(t, BezierCurve(t, p0, p1), BezierCurve(t, p1, p2));
}
