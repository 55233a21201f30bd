namespace Ivra.Engine;

/// <summary>Shows a fraction as the part of a fill image that is drawn.</summary>
public sealed class Bar : Component
{
    public required Image Fill { get; init; }

    /// <summary>Held within 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            Show();
        }
    }

    /// <summary>Follows the end of the fill.</summary>
    public Node? Knob { get; set; }

    protected internal override void OnCreated() => Show();

    void Show()
    {
        Fill.Filled = Value;
        Knob?.At(new(Value, 0.5f));
    }
}
