namespace Ivra.Engine;

public sealed class CircleCollider : Collider
{
    /// <summary>In the node's space; the longer of the node's two axes scales it.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override Shape WorldShape()
    {
        var scale = Node.WorldScale;
        return Shape.Circle(Node.ToWorld(Offset), Radius * MathF.Max(scale.X, scale.Y));
    }
}
