namespace Ivra.Engine;

// A query sees every collider that is enabled now, where it was at this frame's last step or else at the frame's first query.
public static partial class Physics
{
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
}
