namespace Ivra.Engine;

/// <summary>How a movement's progress is eased.</summary>
public enum Curve { Linear, QuadIn, QuadOut, QuadInOut, CubicIn, CubicOut, SineInOut, BackIn, BackOut, BounceOut, ElasticOut }

public static class Curves
{
    const float Overshoot = 1.70158f;

    /// <summary>0 at <paramref name="t"/> = 0 and 1 at 1; the back and elastic curves leave that range on the way.</summary>
    public static float Evaluate(this Curve curve, float t) => curve switch
    {
        Curve.QuadIn => t * t,
        Curve.QuadOut => t * (2 - t),
        Curve.QuadInOut => t <= 0.5f ? 2 * t * t : 1 - 2 * (t - 1) * (t - 1),
        Curve.CubicIn => t * t * t,
        Curve.CubicOut => 1 - Curve.CubicIn.Evaluate(1 - t),
        Curve.SineInOut => 0.5f - MathF.Cos(t * MathF.PI) / 2,
        Curve.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Curve.BackOut => 1 - Curve.BackIn.Evaluate(1 - t),
        Curve.BounceOut => Bounce(t),
        Curve.ElasticOut => t * (15 + t * (-67 + t * (126 + t * (-106 + t * 33)))),
        _ => t,
    };

    /// <summary>A fall and three ever lower hops, each a parabola around its own peak.</summary>
    static float Bounce(float t)
    {
        var (peakAt, peak) = t switch
        {
            < 1 / 2.75f => (0, 0),
            < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => (2.25f / 2.75f, 0.9375f),
            _ => (2.625f / 2.75f, 0.984375f),
        };
        return 7.5625f * (t - peakAt) * (t - peakAt) + peak;
    }
}
