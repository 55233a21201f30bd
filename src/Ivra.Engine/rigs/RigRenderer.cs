namespace Ivra.Engine;

/// <summary>Shows a rig in the world, with its origin at the node.</summary>
public sealed class RigRenderer : Renderer
{
    /// <summary>How far an animation may carry a piece out of the rig's box, as a share of the box's height.</summary>
    const float Overreach = 0.5f;

    /// <param name="animation">Looped from the start.</param>
    public RigRenderer(string? rig = null, string? animation = null) => Player = new(rig, animation);

    public RigPlayer Player { get; }

    public override Rect Bounds => Player.Rig is { Box: var box } ? box.Grown(box.Height * Overreach) : default;

    public override void Draw(DrawList list, in Matrix3x2 toScreen) => Player.Draw(list, toScreen, Paint);

    protected internal override void OnAnimate() => Player.AdvanceFrame();
}
