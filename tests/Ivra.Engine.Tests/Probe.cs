namespace Ivra.Engine.Tests;

/// <summary>Writes down the lifetime notices that it hears, and runs what a test hangs on its other callbacks.</summary>
sealed class Probe(string name = "", List<string>? heard = null) : Component
{
    public Action? Created, Step, Frame, Animate, LateFrame;

    protected internal override void OnCreated()
    {
        Note("created");
        Created?.Invoke();
    }

    protected internal override void OnEnabled() => Note("enabled");

    protected internal override void OnStarted() => Note("started");

    protected internal override void OnStep() => Step?.Invoke();

    protected internal override void OnFrame() => Frame?.Invoke();

    protected internal override void OnAnimate() => Animate?.Invoke();

    protected internal override void OnLateFrame() => LateFrame?.Invoke();

    protected internal override void OnDisabled() => Note("disabled");

    protected internal override void OnDestroyed() => Note("destroyed");

    /// <summary>Puts the probe on a new node at the top of the scene.</summary>
    public Probe InScene()
    {
        new Node(name).Add(this).SetParent(null);
        return this;
    }

    void Note(string notice) => heard?.Add($"{name} {notice}");
}
