/*
 * Draws one shot from its ShotStyle and feeds the stage's shared Sparks with its trail. Each
 * OnAnimate ages the shot and lays puffs, and Draw then paints the halo beneath the sprite, placed
 * by ArtToWorld. Trail and closing fade belong to Sparks, so they outlast this node.
 */
namespace Ivra.Skills;

/// <summary>A shot with its light and its trail. It pops in when it appears, and fades where it ends.</summary>
public sealed class ShotRenderer : Renderer
{
    const float PopSeconds = 0.14f, FadeSeconds = 0.14f;

    /// <summary>Between two puffs of a trail, in widths of it.</summary>
    const float PuffSpacing = 0.3f;

    const int PuffsToAGlitter = 5;

    readonly ShotStyle style;
    Vector2? lastPuff;
    /// <summary>
    /// Only LayTrail changes heading, so the WithMotion pose turns only for a style whose
    /// TrailWidth is above 0.
    /// </summary>
    float age, heading;
    int puffs;

    public ShotRenderer(ShotStyle style)
    {
        this.style = style;
        (Layer, Order) = style.LiesLow ? (SortingLayer.Decals, 5) : (SortingLayer.Effects, 0);
    }

    public override Rect Bounds => style.Sprite.Bounds.Grown(style.Halo * PixelsPerUnit);

    /// <summary>
    /// Size comes from the Y scale alone, so a node mirrored by a negative X scale flips the
    /// picture here without changing its size.
    /// </summary>
    protected override Matrix3x2 ArtToWorld => ArtToNode
        * Maths.Transform(Node.DrawPosition, Rotation, new Vector2(MathF.Sign(Node.LocalScale.X), 1) * Size * Pop);

    float Size => Node.WorldScale.Y * style.Scale;
    float Pop => Curve.BackOut.Evaluate(Maths.Lerp(0.15f, 1, age / PopSeconds));
    float Rotation =>
        style.Pose switch { ShotPose.Upright => 0, ShotPose.WithMotion => heading, _ => Node.Rotation } - style.Spin * age;

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (style.Halo > 0)
            list.Sprite(Sparks.Glow, Matrix3x2.CreateScale(style.Halo) * toScreen, new(style.Light.Faded(0.55f), Additive: true));
        list.Sprite(style.Sprite, toScreen, Color.Faded(style.Opacity));
    }

    protected override void OnAnimate()
    {
        age += Time.Delta;
        if (style.TrailWidth > 0)
            LayTrail(style.TrailWidth * Size);
    }

    /// <summary>
    /// The sprite is handed to Sparks as a shrinking ghost. A low-lying style that is already
    /// translucent leaves none.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!style.LiesLow || style.Opacity == 1)
            Sparks.Add(new(style.Sprite, Node.DrawPosition, FadeSeconds, Size, Size * 0.5f, Color.Faded(0.6f))
            {
                Rotation = -Rotation,
            });
    }

    void LayTrail(float width)
    {
        var (here, spacing) = (Node.DrawPosition, width * PuffSpacing);
        // Starting from the last puff, not the last position, carries the remainder over, so
        // spacing stays even at any frame rate. With width 0.5 the spacing is 0.15: a move of 0.4
        // lays two puffs and leaves 0.1 for the next frame.
        var puff = lastPuff ?? here;
        // Without the test for a positive spacing, a width of 0 would loop for ever.
        while (spacing > 0 && Vector2.Distance(puff, here) >= spacing)
        {
            heading = Headings.Along(here - puff);
            puff = puff.MovedTowards(here, spacing);
            Sparks.Add(new(Sparks.Glow, puff, style.TrailSeconds, width, width * 0.2f, style.Light.Faded(0.8f)));
            if (style.Glitter is { } glitter && ++puffs % PuffsToAGlitter == 0)
            {
                Sparks.Add(new(glitter, puff, style.TrailSeconds * 2, 0.55f, 0.1f, Color.Lerp(style.Light, Color.White, 0.5f))
                {
                    Drift = Maths.Direction(Sparks.AnyAngle()) * width * 0.7f,
                });
            }
        }
        lastPuff = puff;
    }
}
