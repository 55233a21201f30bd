namespace Ivra.Engine;

/// <summary>Shows a rig in the UI, as large as its box fits. It plays on unscaled time, as popups do.</summary>
public sealed class RigView : Graphic
{
    /// <param name="animation">Looped from the start.</param>
    public RigView(string? rig = null, string? animation = null)
    {
        Player = new(rig, animation) { UnscaledTime = true };
        Player.RigChanged += Resized;
    }

    public RigPlayer Player { get; }

    protected internal override Vector2 Measure(float maxWidth) =>
        Player.Rig is { Box.Size: var size } ? size * MathF.Min(maxWidth / size.X, 1) : default;

    protected internal override void Draw(DrawList list, Rect area, in Matrix3x2 toScreen, float opacity) =>
        Player.DrawWithin(list, area, toScreen, Color.Faded(opacity));

    protected internal override void OnAnimate() => Player.AdvanceFrame();
}
