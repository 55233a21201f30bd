namespace Ivra.Engine;

public sealed partial class Node : IHasNode
{
    Box? box;

    /// <summary>The node's rectangle under a <see cref="Canvas"/>.</summary>
    public Box Box => box ??= new(this);

    Node IHasNode.Node => this;

    void InvalidateLayout() => box?.Invalidate();
}
