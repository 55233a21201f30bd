namespace Ivra.Engine;

/// <summary>A component, anywhere in a pooled template, that hears its copy leave the pool and come back.</summary>
public interface IPoolListener
{
    /// <summary>The copy is in its place, active, and has heard that it was created and enabled.</summary>
    void OnSpawned() { }

    /// <summary>Just before the copy is deactivated.</summary>
    void OnDespawned() { }
}

/// <summary>Marks the top node of a copy that a pool made.</summary>
sealed class PooledCopy(Stock stock, IPoolListener[] listeners) : Component
{
    public Stock Stock => stock;
    public bool IsSpawned { get; set; }

    public void Tell(Action<IPoolListener> notice)
    {
        foreach (var listener in listeners)
        {
            try { notice(listener); }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }
}
