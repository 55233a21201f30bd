namespace Ivra.Engine;

public class Button : Control
{
    /// <summary>Add to it, or assign it to replace every listener.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The image that stands for the button, for code that tints it.</summary>
    public Image? Face { get; set; }

    /// <summary>Held down, with the pointer over it.</summary>
    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            RefreshLook();
        }
    }

    protected internal override bool KeepsDrag => false;

    protected internal override void OnPress(Vector2 point) => IsPressed = true;

    protected internal override void OnDrag(Vector2 point) => IsPressed = Node.Box.Rect.Contains(point);

    protected internal override void OnRelease(bool isClick)
    {
        IsPressed = false;
        if (isClick)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();
}
