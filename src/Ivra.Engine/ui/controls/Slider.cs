namespace Ivra.Engine;

/// <summary>Lets the player drag the value of a bar.</summary>
public sealed class Slider : Control
{
    /// <summary>The player moved it.</summary>
    public event Action<float>? Changed;

    public required Bar Bar { get; init; }

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var before = Bar.Value;
        Bar.Value = point.X / Node.Box.Size.X + 0.5f;
        if (Bar.Value != before)
            Changed?.Invoke(Bar.Value);
    }
}
