namespace Ivra.Engine;

// A query sees every collider that is enabled now, where it was at this frame's last step or else at the frame's first query.
public static partial class Physics
{
    const float FirstSearchRadius = 2;

    /// <summary>Beyond this a search for the nearest stops widening by degrees and looks at its whole range.</summary>
    const float LastSearchRadius = 32;

    static readonly List<Collider> candidates = [];

    /// <summary>Replaces the list's contents with the colliders that overlap a circle, triggers included.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask layers, List<Collider> results)
    {
        results.Clear();
        var circle = Shape.Circle(center, radius);
        foreach (var layer in Layer.All)
        {
            if (!layers.Has(layer))
                continue;
            layer.Grid.Refresh();
            var proxies = layer.Grid.Proxies;
            foreach (var i in layer.Grid.Near(Rect.Around(center, new(radius * 2))))
            {
                if (circle.OverlapWith(proxies[i].Shape).Depth >= 0)
                    results.Add(proxies[i].Collider!);
            }
        }
    }

    public static int CountInCircle(Vector2 center, float radius, LayerMask layers)
    {
        OverlapCircle(center, radius, layers, candidates);
        var count = candidates.Count;
        candidates.Clear();
        return count;
    }

    /// <summary>The collider whose node is nearest to a point and at most <paramref name="range"/> away, or null.</summary>
    public static Collider? Nearest(Vector2 point, LayerMask layers, float range = float.PositiveInfinity)
    {
        for (var radius = MathF.Min(FirstSearchRadius, range); ; radius = radius < LastSearchRadius ? MathF.Min(radius * 2, range) : range)
        {
            OverlapCircle(point, radius, layers, candidates);
            var (nearest, least) = (default(Collider), radius);
            foreach (var candidate in candidates)
            {
                if (Vector2.Distance(candidate.Node.Position, point) is var distance && distance <= least)
                    (nearest, least) = (candidate, distance);
            }
            candidates.Clear();
            if (nearest is not null || !(radius < range))
                return nearest;
        }
    }
}
