namespace Ivra.Engine;

/// <summary>A pool's idle copies of one template.</summary>
sealed class Stock(Pool pool, Template template, int preload)
{
    // The copy that has rested longest goes out first, so whatever still points at a returned one has time to let go.
    readonly Queue<PooledCopy> idle = new(preload);

    public Pool Pool => pool;
    public Template Template => template;

    public void Preload()
    {
        while (idle.Count < preload)
            idle.Enqueue(Build());
    }

    public PooledCopy Take()
    {
        while (idle.TryDequeue(out var copy))
        {
            if (copy.IsAlive())
                return copy;
        }
        return Build();
    }

    public void Return(PooledCopy copy) => idle.Enqueue(copy);

    PooledCopy Build()
    {
        var node = template.Build();
        var copy = new PooledCopy(this, [.. node.GetAllBelow<IPoolListener>()]);
        node.Active = false;
        node.Add(copy).SetParent(pool.Node);
        return copy;
    }
}
