namespace Ivra.Engine;

/// <summary>Takes the pointer within its node's box, and keeps it until the release. Points are in the box's own space.</summary>
public abstract class Control : Component
{
    /// <summary>Something that the control's look depends on has changed.</summary>
    public event Action? LookChanged;

    /// <summary>While false, the control still covers what is behind it, but hears nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshLook();
        }
    } = true;

    internal bool IsUsable => IsRunning && Interactable;

    /// <summary>False lets a surrounding scroll view take over once the pointer moves.</summary>
    protected internal virtual bool KeepsDrag => true;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>
    /// Follows every press. It is a click when the pointer came up over the control and nothing had covered it.
    /// </summary>
    protected internal virtual void OnRelease(bool isClick) { }

    protected void RefreshLook() => LookChanged?.Invoke();
}
