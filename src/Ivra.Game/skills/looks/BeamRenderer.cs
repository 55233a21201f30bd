/*
 * Draws a beam from its node along the node's own X axis, as a chain of short lines with a glow
 * and a turning flare at its start. OnAnimate advances the age, from which Draw derives the width.
 */
namespace Ivra.Skills;

/// <summary>A beam as long and as wide as its node's scale. It flares up, thins out, and fades towards its far end.</summary>
public sealed class BeamRenderer : Renderer
{
    const int Pieces = 24, FadingPieces = 6;
    const float FlareShare = 0.15f;

    float age;

    public BeamRenderer() => Layer = SortingLayer.Effects;

    public required Sprite Sprite { get; init; }
    public required Sprite Flare { get; init; }
    public required float Seconds { get; init; }

    public override Rect Bounds => new Rect(0, 0, Size.X, 0).Grown(Size.Y);

    /// <summary>
    /// The scale is left at one because Size already contains it.
    /// </summary>
    protected override Matrix3x2 ArtToWorld => ArtToNode * Maths.Transform(Node.DrawPosition, Node.Rotation, Vector2.One);

    Vector2 Size => Node.WorldScale * PixelsPerUnit;

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var progress = age / Seconds;
        // Starts at 0.3 of the full width and reaches 0 when the age equals Seconds.
        var width = Size.Y * Maths.Lerp(0.3f, 1, progress / FlareShare) * (1 - Curve.CubicIn.Evaluate(Maths.Clamp01(progress)));
        var piece = new Vector2(Size.X / Pieces, 0);
        for (var i = 0; i < Pieces; i++)
        {
            // Pieces 0 to 18 have full strength; piece 19 has 5/6, and piece 23 only 1/6.
            var strength = Maths.Clamp01((Pieces - i) / (float)FadingPieces);
            list.Line(Sprite, piece * i, piece * (i + 1), width, toScreen, Color.Faded(0.9f * strength));
        }
        var flare = Maths.Transform(default, age * 400, new(width / PixelsPerUnit * 0.9f));
        list.Sprite(Sparks.Glow, flare * toScreen, new(Color.Faded(0.35f), Additive: true));
        list.Sprite(Flare, flare * toScreen, Color);
    }

    protected override void OnAnimate() => age += Time.Delta;
}
