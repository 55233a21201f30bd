namespace Ivra.Engine;

enum CurveShape { Smooth, Linear, Step }

/// <summary>A number that changes over time. A smooth curve flows through its keys and never overshoots them.</summary>
sealed class KeyCurve
{
    readonly record struct CurveKey(float Time, float Value, float Slope);

    readonly CurveKey[] keys;
    readonly CurveShape shape;

    /// <summary>The times must rise strictly.</summary>
    public KeyCurve(float[] times, float[] values, CurveShape shape)
    {
        this.shape = shape;
        keys = [.. times.Select((time, i) => new CurveKey(time, values[i], SlopeAt(i)))];

        float Secant(int from) => (values[from + 1] - values[from]) / (times[from + 1] - times[from]);

        float SlopeAt(int i)
        {
            var last = times.Length - 1;
            var isEnd = i == 0 || i == last;
            // A curve that ends where it began is a cycle, and flows through that seam too.
            if (last == 0 || isEnd && values[0] != values[last])
                return 0;
            var (before, after) = isEnd ? (Secant(last - 1), Secant(0)) : (Secant(i - 1), Secant(i));
            return before * after <= 0 ? 0 : MathF.CopySign(1.5f * MathF.Min(MathF.Abs(before), MathF.Abs(after)), before);
        }
    }

    /// <summary>Before the first key and after the last, the curve holds their values.</summary>
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        var from = keys[next - 1];
        if (next == keys.Length || shape == CurveShape.Step)
            return from.Value;

        var to = keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        var straight = from.Value + rise * t;
        return shape == CurveShape.Linear
            ? straight
            : straight + t * (1 - t) * ((from.Slope * span - rise) * (1 - t) - (to.Slope * span - rise) * t);
    }
}
