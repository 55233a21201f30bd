namespace Ivra.Foundation;

public static class MathHelper
{
    public const float Pi = MathF.PI;
    public const float HalfPi = Pi / 2;

    public static float Lerp(double from, double to, double step) => (float)(from + (to - from) * step);
}
