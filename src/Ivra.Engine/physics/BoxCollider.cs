/*
 * Turns a node's world transform into the oriented box that each collider snapshot takes.
 */
namespace Ivra.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>Width and height, in the node's space.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape WorldShape()
    {
        var axis = Vector2.TransformNormal(Vector2.UnitX, Node.WorldMatrix).Normalized();
        // Shape reads a zero axis as a circle, so a node squashed flat along x uses its Right
        // instead.
        return Shape.Box(Node.ToWorld(Offset), Size * Node.WorldScale / 2, axis == Vector2.Zero ? Node.Right : axis);
    }
}
