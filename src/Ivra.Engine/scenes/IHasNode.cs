namespace Ivra.Engine;

/// <summary>A node, or a component standing in for its node, so that a template can list and arrange both alike.</summary>
public interface IHasNode
{
    Node Node { get; }
}
