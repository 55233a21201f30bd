namespace Ivra.Engine;

[Flags]
enum Traits { Pushable = 1, Fixed = 2, Trigger = 4, HearsTriggers = 8, HearsCollisions = 16 }

/// <summary>A collider as plain values, which a step works on without going back to the nodes.</summary>
struct Proxy
{
    const int MostSamples = 256;

    /// <summary>Null once it is disabled.</summary>
    public Collider? Collider;

    public Shape Shape;

    /// <summary>The centre where its script put it, before any push.</summary>
    public Vector2 Wanted;

    /// <summary>From its place after the last step to <see cref="Wanted"/>.</summary>
    public Vector2 Motion;

    public float InverseMass;
    public Traits Traits;

    /// <summary>Its whole way in this step, pushes included.</summary>
    public readonly Vector2 Travel => Motion + Shape.Center - Wanted;

    public readonly Rect SweptBounds
    {
        get
        {
            var (start, extent) = (Wanted - Motion, Shape.Extent);
            return new(Vector2.Min(start, Shape.Center) - extent, Vector2.Max(start, Shape.Center) + extent);
        }
    }

    /// <summary>
    /// Whether the two came within <paramref name="skin"/> in this step, and at what part of it. Their way is sampled closely
    /// enough that neither can jump the other; the depth includes all that they went on into each other afterwards.
    /// </summary>
    public readonly bool Meets(in Proxy other, float skin, out Overlap overlap, out float moment)
    {
        var travel = Travel - other.Travel;
        var stride = (Shape.Thickness + other.Shape.Thickness) / 2;
        var samples = (int)MathF.Min(travel.Length() / (stride + Maths.Epsilon) + 1, MostSamples);
        var shape = Shape;
        for (var left = samples - 1; left >= 0; left--)
        {
            var ahead = travel * left / samples;
            shape.Center = Shape.Center - ahead;
            overlap = shape.OverlapWith(other.Shape);
            if (overlap.Depth < -skin)
                continue;
            overlap = overlap with { Depth = overlap.Depth - Vector2.Dot(ahead, overlap.Normal) };
            moment = 1 - (float)left / samples;
            return true;
        }
        (overlap, moment) = (default, 1);
        return false;
    }
}
