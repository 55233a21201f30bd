namespace Ivra.Engine;

/// <summary>
/// An object of a scene: a place in the tree, a transform and some components. A new node is outside any scene, and its
/// components hear nothing until it is given a parent that is inside one.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isSceneRoot;

    internal bool WasDestroyed { get; private set; }

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            SettleActivity();
        }
    } = true;

    /// <summary>In a scene, with its own switch and all of its ancestors' on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children, or -1 without a parent. Setting it reorders them.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? -1;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.InvalidateLayout();
        }
    }

    /// <summary>The names from the root down to this node, for log lines and test failures.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal static Node SceneRoot(string name) => new(name) { isSceneRoot = true, IsActiveInScene = true };

    /// <summary>Adds components, and returns this node so that a template reads as one expression.</summary>
    public Node Add(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            if (component.Node is not null)
                throw new InvalidOperationException($"{component.GetType().Name} is already on {component.Node.Path}.");
            component.Node = this;
            component.WasDestroyed |= WasDestroyed;
            components.Add(component);
        }
        foreach (var component in added)
            component.Create();
        foreach (var component in added)
            component.Settle();
        return this;
    }

    /// <summary>Adds children, which keep their local transforms, and returns this node.</summary>
    public Node Add(params ReadOnlySpan<Node> added)
    {
        foreach (var child in added)
            child.SetParent(this);
        return this;
    }

    /// <summary>Moves the node under a parent; null means the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= Scenes.Root;
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation) = keepWorldPosition ? (Position, Rotation) : default;
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateLayout();
        InvalidateWorld();
        if (keepWorldPosition)
        {
            Teleport(position);
            Rotation = rotation;
        }

        if (parent.WasDestroyed)
            Destroy();
        else
            SettleActivity();
    }

    /// <summary>This node is the given one, or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first live component of a type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.WasDestroyed)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the template must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>On this node or the nearest ancestor that has one.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>On this node or, depth first, below it; inactive nodes too.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every live component of a type on this node and below it; inactive nodes too.</summary>
    public IEnumerable<T> GetAllBelow<T>() where T : class =>
        Subtree().SelectMany(node => node.components).Where(Liveness.IsAlive).OfType<T>();

    /// <summary>The first live node of that name below this one, depth first.</summary>
    public Node? Find(string nodeName) => Subtree().Skip(1).FirstOrDefault(node => node.Name == nodeName);

    /// <summary>This node and the live nodes below it, parents before their children.</summary>
    public IEnumerable<Node> Subtree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            if (node.WasDestroyed)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public override string ToString() => Path;
}
