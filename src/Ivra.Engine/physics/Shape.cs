namespace Ivra.Engine;

/// <summary>How two shapes overlap: moving the first by <c>Normal * Depth</c> parts them. A negative depth is a gap.</summary>
readonly record struct Overlap(Vector2 Normal, float Depth)
{
    public Overlap Reversed => new(-Normal, Depth);
}

/// <summary>A circle or an oriented box, in the world.</summary>
struct Shape
{
    public Vector2 Center;

    /// <summary>For a box, that of the circle around it.</summary>
    public float Radius;

    // A box's own x axis and half of its size; a circle has no axis.
    Vector2 axis, half;

    public readonly bool IsCircle => axis == Vector2.Zero;

    /// <summary>Half of the width where the shape is thinnest.</summary>
    public readonly float Thickness => IsCircle ? Radius : MathF.Min(half.X, half.Y);

    /// <summary>Half the size of the upright rectangle around it.</summary>
    public readonly Vector2 Extent => IsCircle ? new(Radius) : Vector2.Abs(axis) * half.X + Vector2.Abs(Across) * half.Y;

    readonly Vector2 Across => new(-axis.Y, axis.X);

    public static Shape Circle(Vector2 center, float radius) => new() { Center = center, Radius = radius };

    public static Shape Box(Vector2 center, Vector2 half, Vector2 axis) =>
        new() { Center = center, Radius = half.Length(), axis = axis, half = half };

    public readonly Overlap OverlapWith(in Shape other) => (IsCircle, other.IsCircle) switch
    {
        (true, true) => Circles(this, other),
        (true, false) => CircleAndBox(this, other),
        (false, true) => CircleAndBox(other, this).Reversed,
        (false, false) => Boxes(this, other),
    };

    static Overlap Circles(in Shape a, in Shape b)
    {
        var way = a.Center - b.Center;
        var distance = way.Length();
        return new(distance > Maths.Epsilon ? way / distance : Vector2.UnitY, a.Radius + b.Radius - distance);
    }

    static Overlap CircleAndBox(in Shape circle, in Shape box)
    {
        var way = circle.Center - box.Center;
        var local = new Vector2(Vector2.Dot(way, box.axis), Vector2.Dot(way, box.Across));
        var outside = local - Vector2.Clamp(local, -box.half, box.half);
        if (outside.Length() is > Maths.Epsilon and var distance)
            return new((box.axis * outside.X + box.Across * outside.Y) / distance, circle.Radius - distance);

        var room = box.half - Vector2.Abs(local);
        return room.X < room.Y
            ? new(box.axis * MathF.CopySign(1, local.X), circle.Radius + room.X)
            : new(box.Across * MathF.CopySign(1, local.Y), circle.Radius + room.Y);
    }

    // Two boxes overlap least along one of their four axes.
    static Overlap Boxes(in Shape a, in Shape b)
    {
        var least = new Overlap(default, float.PositiveInfinity);
        foreach (var direction in (ReadOnlySpan<Vector2>)[a.axis, a.Across, b.axis, b.Across])
        {
            var apart = Vector2.Dot(a.Center - b.Center, direction);
            var depth = a.ReachAlong(direction) + b.ReachAlong(direction) - MathF.Abs(apart);
            if (depth < least.Depth)
                least = new(direction * MathF.CopySign(1, apart), depth);
        }
        return least;
    }

    readonly float ReachAlong(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(axis, direction)) * half.X + MathF.Abs(Vector2.Dot(Across, direction)) * half.Y;
}
