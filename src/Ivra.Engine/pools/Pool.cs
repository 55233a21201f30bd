namespace Ivra.Engine;

/// <summary>Keeps copies of templates for reuse, inactive under its own node, and hands them out by template name.</summary>
public sealed class Pool(string name) : Component
{
    static readonly List<Pool> created = [];

    readonly Dictionary<string, Stock> stocks = [];

    public string Name => name;
    public IEnumerable<string> TemplateNames => stocks.Keys;

    /// <summary>The pool of that name in the loaded scene, or null.</summary>
    public static Pool? Find(string name) => created.Find(pool => pool.Name == name && pool.IsAlive());

    /// <summary>Stocks a template and returns this pool. Preloaded copies hear they were created when first spawned.</summary>
    public Pool Add(Template template, int preload = 0)
    {
        if (stocks.TryAdd(template.Name, new(this, template, preload)) && WasCreated)
            stocks[template.Name].Preload();
        return this;
    }

    public Template? FindTemplate(string templateName) => stocks.GetValueOrDefault(templateName)?.Template;

    /// <summary>An active copy at a place in the world, under the parent or else the pool. Null for an unknown name.</summary>
    public Node? Spawn(string templateName, Vector2 position = default, float rotation = 0, Node? parent = null)
    {
        if (!stocks.TryGetValue(templateName, out var stock))
            return null;
        var copy = stock.Take();
        var node = copy.Node;
        node.SetParent(parent ?? Node);
        node.Teleport(position);
        node.Rotation = rotation;
        copy.IsSpawned = node.Active = true;
        copy.Tell(static listener => listener.OnSpawned());
        return node;
    }

    /// <summary>Takes a copy back, at once or after some scaled seconds. Does nothing unless spawned from this pool.</summary>
    public void Despawn(Node node, float delay = 0)
    {
        if (SpawnedCopy(node) is not { } copy)
            return;
        if (delay > 0)
        {
            copy.StartRoutine(DespawnAfter(node, Wait.Seconds(delay)));
            return;
        }
        copy.IsSpawned = false;
        copy.Tell(static listener => listener.OnDespawned());
        node.Active = false;
        node.SetParent(Node);
        copy.Stock.Return(copy);
    }

    /// <summary>Takes a copy back once the condition holds, as when its particles have finished.</summary>
    public void DespawnWhen(Node node, Func<bool> condition) =>
        SpawnedCopy(node)?.StartRoutine(DespawnAfter(node, Wait.Until(condition)));

    /// <summary>The node is one of this pool's copies, spawned or not.</summary>
    public bool Owns(Node node) => node.Get<PooledCopy>()?.Stock.Pool == this;

    public bool IsSpawned(Node node) => SpawnedCopy(node) is not null;

    protected internal override void OnCreated()
    {
        created.Add(this);
        foreach (var stock in stocks.Values)
            stock.Preload();
    }

    protected internal override void OnDestroyed() => created.Remove(this);

    PooledCopy? SpawnedCopy(Node node) =>
        node.Get<PooledCopy>() is { IsSpawned: true } copy && copy.Stock.Pool == this ? copy : null;

    // The routine runs on the copy, so it ends with this life and cannot take back the next.
    IEnumerator<Wait> DespawnAfter(Node node, Wait wait)
    {
        yield return wait;
        Despawn(node);
    }
}
