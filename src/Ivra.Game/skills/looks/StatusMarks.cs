/*
 * Walks EnemyBuffController.Afflicted on every draw and keeps no state of its own about who is
 * marked. Each mark is placed in art space, where up is negative Y, from the drawn position and
 * height of the monster's rig.
 */
namespace Ivra.Skills;

/// <summary>Draws the ice around frozen monsters and the stars over stunned ones. Bosses shrug both off.</summary>
public sealed class StatusMarks : Renderer
{
    readonly Sprite ice = Sprites.Get("fx_freeze"), stars = Sprites.Get("fx_stun");

    public StatusMarks() => (Layer, Order) = (SortingLayer.Effects, -2);

    public override Rect Bounds => Rect.Around(default, new(1e6f));

    protected override Matrix3x2 ArtToWorld => ArtToNode;

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        foreach (var status in EnemyBuffController.Afflicted)
        {
            // The dead, the bosses and those without a loaded rig are skipped, and the pattern
            // also binds rig and figure for the code below.
            if (!(status.IsFreeze() || status.IsSturn())
                || status.Node.Get<EnemyObj>() is not { deadchk: false, bossMonster: false }
                || status.Node.GetBelow<RigRenderer>() is not { Player.Rig: { } rig } figure)
            {
                continue;
            }
            var feet = ToArt(figure.Node.DrawPosition);
            // A rig whose box starts at -2, at a world scale of 1.5, is 3 high.
            var height = -rig.Box.Min.Y * figure.Node.WorldScale.Y;
            var sway = MathF.Sin((float)Time.Now * 14) * 12;
            // Ice wins when a monster is both frozen and stunned.
            if (status.IsFreeze())
                list.Sprite(
                    ice, Maths.Transform(feet, 0, new(height / -ice.Bounds.Min.Y * 1.1f)) * toScreen, Color.White.Faded(0.75f));
            else
                list.Sprite(stars, Maths.Transform(feet - new Vector2(0, height), sway, new(0.8f)) * toScreen, Paint);
        }
    }
}
