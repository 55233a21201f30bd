namespace Ivra.Engine;

/// <summary>Passes the raw pointer on, as a joystick wants it: in reference pixels from the area's centre, y down.</summary>
public sealed class TouchArea : Control
{
    public event Action<Vector2>? Pressed;
    public event Action<Vector2>? Dragged;
    public event Action? Released;

    protected internal override void OnPress(Vector2 point) => Pressed?.Invoke(point);

    protected internal override void OnDrag(Vector2 point) => Dragged?.Invoke(point);

    protected internal override void OnRelease(bool isClick) => Released?.Invoke();
}
