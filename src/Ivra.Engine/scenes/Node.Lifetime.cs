namespace Ivra.Engine;

public sealed partial class Node
{
    // Activation nests, because a callback may activate more. Each level works on its own tail of this list.
    static readonly List<Component> affected = [];

    /// <summary>
    /// The node and all below it are disabled and count as absent from now on. They leave the tree, and hear that they were
    /// destroyed, at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (WasDestroyed)
            return;
        MarkDestroyed();
        Callbacks.DestroyLater(this);
        SettleActivity();
    }

    /// <summary>Destroys the node after some scaled seconds, which count while it is active.</summary>
    public void DestroyAfter(float seconds) => Add(new Lifetime { Seconds = seconds });

    public void DestroyChildren()
    {
        for (var i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
            children[i].Destroy();
    }

    internal void FinishDestruction()
    {
        Parent?.children.Remove(this);
        var first = affected.Count;
        CollectComponents();
        for (int i = first, end = affected.Count; i < end; i++)
            NotifyDestroyed(affected[i]);
        affected.RemoveRange(first, affected.Count - first);
    }

    internal void FinishRemoval(Component component)
    {
        components.Remove(component);
        NotifyDestroyed(component);
    }

    static void NotifyDestroyed(Component component)
    {
        if (!component.WasCreated)
            return;
        component.WasCreated = false;
        Callbacks.Notify(component, static destroyed => destroyed.OnDestroyed());
    }

    void MarkDestroyed()
    {
        WasDestroyed = true;
        foreach (var component in components)
            component.WasDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void CollectComponents()
    {
        affected.AddRange(components);
        foreach (var child in children)
            child.CollectComponents();
    }

    /// <summary>The whole subtree changes first; then all of it hears Created, and only then Enabled or Disabled.</summary>
    void SettleActivity()
    {
        var first = affected.Count;
        SpreadActivity();
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].Create();
        for (var i = first; i < end; i++)
            affected[i].Settle();
        affected.RemoveRange(first, end - first);
    }

    void SpreadActivity()
    {
        var active = Active && !WasDestroyed && (isSceneRoot || Parent is { IsActiveInScene: true });
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        Parent?.InvalidateLayout();
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity();
    }
}
