namespace Ivra.Engine;

/// <summary>
/// Parts the solid circles of one layer. An overlap is undone mostly by whoever walked into the other, so those behind queue
/// up instead of pressing on those in front, and even a very deep crowd is neither crushed nor shaken.
/// </summary>
static class Crowd
{
    /// <summary>The part of an overlap that one step undoes.</summary>
    const float Stiffness = 0.6f;

    /// <summary>How ready a body is to give way when it did not walk into the other, as the units of a step that did.</summary>
    const float Courtesy = 0.002f;

    /// <summary>The most that a step moves a body beyond taking back its own motion, so a heap opens without bursting.</summary>
    const float LongestPush = 0.08f;

    const float GoldenAngle = 137.508f;

    static Push[] pushes = [];

    public static void Spread(ColliderGrid grid)
    {
        var proxies = grid.Proxies;
        if (pushes.Length < proxies.Length)
            pushes = new Push[proxies.Length * 2];
        Array.Clear(pushes, 0, proxies.Length);

        for (var i = 0; i < grid.Celled; i++)
        {
            var (rowEnd, aboveStart, aboveEnd) = grid.LaterNeighbours(i);
            PartFromRun(grid, i, i + 1, rowEnd);
            PartFromRun(grid, i, aboveStart, aboveEnd);
        }
        for (var i = grid.Celled; i < proxies.Length; i++)
        {
            foreach (var j in grid.Near(proxies[i].SweptBounds))
            {
                if (j < i)
                    Part(proxies, i, j);
            }
        }

        for (var i = 0; i < proxies.Length; i++)
        {
            // Many pushes at once are averaged; their sum would overshoot, and tremble.
            var push = pushes[i].Sum / MathF.Max(1, pushes[i].Weight);
            proxies[i].Shape.Center += Vector2.Zero.MovedTowards(push, LongestPush + proxies[i].Motion.Length());
        }
        grid.MeasureReach();
    }

    static void PartFromRun(ColliderGrid grid, int i, int firstRank, int endRank)
    {
        var proxies = grid.Proxies;
        var (center, radius) = (proxies[i].Shape.Center, proxies[i].Shape.Radius);
        for (var rank = firstRank; rank < endRank; rank++)
        {
            var j = grid.IndexAt(rank);
            var touching = radius + proxies[j].Shape.Radius;
            if (Vector2.DistanceSquared(center, proxies[j].Shape.Center) < touching * touching)
                Part(proxies, i, j);
        }
    }

    static void Part(Span<Proxy> proxies, int i, int j)
    {
        ref readonly var a = ref proxies[i];
        ref readonly var b = ref proxies[j];
        var way = b.Shape.Center - a.Shape.Center;
        var distance = way.Length();
        var depth = a.Shape.Radius + b.Shape.Radius - distance;
        var traits = a.Traits | b.Traits;
        if (depth <= 0 || (traits & (Traits.Trigger | Traits.Pushable)) != Traits.Pushable)
            return;

        var normal = distance > Maths.Epsilon ? way / distance : Maths.Direction((i + j * 3) * GoldenAngle);
        var yieldA = a.InverseMass * (Courtesy + float.MaxNative(0, Vector2.Dot(a.Motion, normal)));
        var yieldB = b.InverseMass * (Courtesy + float.MaxNative(0, -Vector2.Dot(b.Motion, normal)));
        var shareA = Stiffness * yieldA / (yieldA + yieldB);
        pushes[i].Add(-normal * depth, shareA);
        pushes[j].Add(normal * depth, Stiffness - shareA);
    }

    struct Push
    {
        public Vector2 Sum;
        public float Weight;

        public void Add(Vector2 way, float weight)
        {
            Sum += way * weight;
            Weight += weight;
        }
    }
}
