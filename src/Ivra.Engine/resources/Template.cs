namespace Ivra.Engine;

/// <summary>A recipe for an object: a function that builds and wires a new copy each time.</summary>
public sealed class Template(string name, Func<Node> build)
{
    /// <summary>From a function that returns the main component, which sits on the copy's top node.</summary>
    public Template(string name, Func<Component> build) : this(name, () => build().Node) { }

    public string Name => name;

    /// <summary>
    /// A new copy outside any scene, named after the template. Its components hear nothing until it has a parent.
    /// </summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>A new copy under a parent, or at the top of the scene.</summary>
    public Node Spawn(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>A new copy that is already at its place in the world when its components hear that they were created.</summary>
    public Node Spawn(Node? parent, Vector2 position, float rotation = 0)
    {
        parent ??= Scenes.Root;
        var node = Build();
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = rotation - parent.Rotation;
        node.SetParent(parent);
        return node;
    }
}
