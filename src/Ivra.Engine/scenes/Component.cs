using System.Diagnostics.CodeAnalysis;

namespace Ivra.Engine;

/// <summary>
/// One behaviour of a node. It hears Created, Enabled and Started in that order, then only the callbacks that it overrides,
/// for as long as it is enabled and its node is active.
/// </summary>
public abstract class Component : IHasNode
{
    internal readonly CallbackSet Overridden;
    internal bool WasCreated, WasStarted, WasDestroyed, IsListed;
    internal CallbackSlots Slots;
    internal List<Routine>? Routines;

    protected Component() => Overridden = Callbacks.OverriddenBy(GetType());

    /// <summary>Set when the component is added to a node, which is before any callback.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>Enabled, on an active node in a scene: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs a routine to its first wait. It ends when the node is deactivated or this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Destroys this component alone. To destroy the object, destroy its <see cref="Node"/>.</summary>
    public void Remove()
    {
        if (WasDestroyed)
            return;
        MarkDestroyed();
        Callbacks.DestroyLater(this);
    }

    /// <summary>Once, when the node is first active. The whole template is built and wired by then.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame, in the order of the scene's tree.</summary>
    protected internal virtual void OnStarted() { }

    /// <summary>Each physics step, before the bodies move.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the routines: the turn of rigs, tweens and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>At the end of the frame of its destruction, if it was ever created.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppQuitting() { }

    internal void Create()
    {
        if (WasCreated || WasDestroyed || Node is not { IsActiveInScene: true })
            return;
        WasCreated = true;
        Callbacks.Notify(this, static component => component.OnCreated());
    }

    /// <summary>Makes <see cref="IsRunning"/> agree with the node and the switch, with the notice that this takes.</summary>
    internal void Settle()
    {
        if (!WasCreated)
            return;
        var shouldRun = Enabled && !WasDestroyed && Node.IsActiveInScene;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Callbacks.Update(this);
            Callbacks.Notify(
                this, shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
        }
        if (WasDestroyed || !Node.IsActiveInScene)
            StopRoutines();
    }

    internal void MarkDestroyed()
    {
        WasDestroyed = true;
        Settle();
    }
}

public static class Liveness
{
    /// <summary>False for null and for a destroyed component: the game treats both as absent.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { WasDestroyed: false };

    /// <summary>False for null and for a destroyed node.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { WasDestroyed: false };
}
