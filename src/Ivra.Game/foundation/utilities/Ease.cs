/*
 * Maps a progress t, normally from 0 to 1, to an eased value. The power, sine, circle, exponential
 * and back families define the In curve and derive Out and InOut from it through the two private
 * helpers; bounce starts from Out instead, and the three elastic curves stand alone.
 */
namespace Ivra.Foundation;

/// <summary>Easing functions for scene code, beyond the tweens' own curves. Only the cosine pair holds t within 0 to 1.</summary>
public static class Ease
{
    public static float linear(float t) => t;
    /// <summary>
    /// Flat at both ends: 0.25 gives 0.15625 and 0.5 gives 0.5.
    /// </summary>
    public static float smoothstep(float t) => t * t * (3 - 2 * t);

    /// <summary>Quick at both ends and flat in the middle.</summary>
    public static float shpocher(float t) => t * (3 + t * (-6 + t * 4));

    /// <summary>A cosine of angular rate <paramref name="i"/> that dies away.</summary>
    public static float shake(float t, int i) => (1 - t) * MathF.Cos(i * t);

    /// <summary>
    /// For a positive s the value stays below 0 until t passes s / (s + 1), then climbs to 1: with
    /// s = 1, t = 0.25 gives -0.03125.
    /// </summary>
    public static float overshootEaseOut(float t, float s) => t * t * ((s + 1) * t - s);

    /// <summary>Falls from 1 to 0.</summary>
    public static float cosIn(float t) => MathF.Cos(Maths.Clamp01(t) * MathHelper.HalfPi);
    public static float cosOut(float t) => cosIn(1 - t);

    public static float quadIn(float t) => Curve.QuadIn.Evaluate(t);
    public static float quadOut(float t) => Out(quadIn, t);
    public static float quadInOut(float t) => InOut(quadIn, t);

    public static float cubeIn(float t) => Curve.CubicIn.Evaluate(t);
    public static float cubeOut(float t) => Out(cubeIn, t);
    public static float cubeInOut(float t) => InOut(cubeIn, t);

    public static float quartIn(float t) => cubeIn(t) * t;
    public static float quartOut(float t) => Out(quartIn, t);
    public static float quartInOut(float t) => InOut(quartIn, t);

    public static float quintIn(float t) => quartIn(t) * t;
    public static float quintOut(float t) => Out(quintIn, t);
    public static float quintInOut(float t) => InOut(quintIn, t);

    public static float sineIn(float t) => 1 - MathF.Cos(t * MathHelper.HalfPi);
    public static float sineOut(float t) => Out(sineIn, t);
    public static float sineInOut(float t) => InOut(sineIn, t);

    public static float bounceIn(float t) => Out(bounceOut, t);
    public static float bounceOut(float t) => Curve.BounceOut.Evaluate(t);
    public static float bounceInOut(float t) => InOut(bounceIn, t);

    /// <summary>
    /// For t beyond 1 the root is of a negative number and the result is NaN.
    /// </summary>
    public static float circIn(float t) => 1 - MathF.Sqrt(1 - t * t);
    public static float circOut(float t) => Out(circIn, t);
    public static float circInOut(float t) => InOut(circIn, t);

    /// <summary>
    /// Starts at 2 to the power -10, about 0.001, so expoOut ends at about 0.999.
    /// </summary>
    public static float expoIn(float t) => MathF.Pow(2, 10 * (t - 1));
    public static float expoOut(float t) => Out(expoIn, t);
    public static float expoInOut(float t) => InOut(expoIn, t);

    public static float backIn(float t) => Curve.BackIn.Evaluate(t);
    public static float backOut(float t) => Out(backIn, t);
    public static float backInOut(float t) => InOut(backIn, t);

    /// <summary>
    /// Dips below 0 at first, to about -0.028 at t = 0.2, and ends at 1 because the coefficients
    /// add up to 1.
    /// </summary>
    public static float elasticIn(float t) => t * t * (-5 + t * (32 + t * (-59 + t * 33)));
    public static float elasticOut(float t) => Curve.ElasticOut.Evaluate(t);
    public static float elasticInOut(float t) => t * (3.75f + t * (-43 + t * (145.5f + t * (-176.5f + t * 71.25f))));

    /// <summary>The curve turned about its middle.</summary>
    static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// Each half runs the curve at double speed and half height, the second half turned about:
    /// circIn(0.6) is 0.2, so circInOut gives 0.1 at 0.3 and 0.9 at 0.7.
    /// </summary>
    static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;
}
