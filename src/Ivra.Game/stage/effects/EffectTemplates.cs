/*
 * Assembles the node that carries the EffectManager and its two pools, and builds the templates of
 * the common one. Floating texts return themselves to the pool when their tween completes, whereas
 * bursts rely on EffectManager.SpawnParticle to return them once their particles are gone.
 */
namespace Ivra.Stage;

/// <summary>The effect pools, with the floating texts and the burst of a death.</summary>
static class EffectTemplates
{
    public const string DeathBurst = nameof(DeathBurst), BossBurst = nameof(BossBurst);

    public static EffectManager Manager(Node screens, Node camera)
    {
        // The pool's name must equal the enum member's, because InitSpawDict finds pools by that
        // name.
        var common = new Pool(nameof(EffectManager.PoolNameType.CommonEffect))
            .Add(new(EffectManager.TextEffect_DMG, () => FloatingText(size: 28, seconds: 0.55f, rise: 0.55f)), preload: 100)
            .Add(new(EffectManager.TextPopupobj, () => FloatingText(size: 30, seconds: 0.9f, rise: 0.9f)), preload: 5)
            .Add(new(DeathBurst, () => Burst(stars: 5, speed: 260)), preload: 30)
            .Add(new(BossBurst, () => Burst(stars: 40, speed: 900)), preload: 1);
        return new Node("Effects").Add(new Node("Common").Add(common), DropTemplates.Pool().Node)
            .Attach(new EffectManager { mUIContain = screens, mMainCamaraContain = camera });
    }

    /// <summary>Pops up, rises by some units and shrinks away.</summary>
    static TextPopupobj FloatingText(float size, float seconds, float rise)
    {
        const float PopEnd = 0.25f, ShrinkStart = 0.75f;

        // The text sits on a child node, so the tween can move and scale it while the pooled
        // parent stays where it was spawned.
        var text = new Node("Text")
            .Attach(new TextRenderer { Format = new(size) { Outline = 3.5f }, OutlineColor = Palette.Ink });
        text.Tween(seconds, Curve.Linear).OnGameTime().AutoPlay().Drive(t =>
        {
            // The pop begins partway: at t = 0 this gives 0.083 / 0.333 = 0.25, so the text
            // already has some size on its first frame. It reaches 1 at t = 0.25.
            var popped = Curve.BackOut.Evaluate(Maths.InverseLerp(-PopEnd / 3, PopEnd, t));
            // The second factor falls from 1 at t = 0.75 to 0 at t = 1, and is 0.5 at t = 0.875.
            text.Node.LocalScale = new(popped * Maths.InverseLerp(1, ShrinkStart, t));
            text.Node.LocalPosition = new(0, rise * Curve.CubicOut.Evaluate(t));
        }).Completed = text.Attach(new DestroyText()).DestroyParent;
        return new Node().Add(text.Node).Attach(new TextPopupobj { text = text });
    }

    static Node Burst(int stars, float speed) => new Node().Add(new ParticleEmitter
    {
        Style = new()
        {
            Sprite = Sprites.Get("particle_star"),
            Burst = stars,
            Life = (0.3f, 0.5f),
            Speed = (speed / 2, speed),
            Drag = 4,
            Scale = (0.4f, 0.7f),
            EndScale = 0.3f,
            Spin = (-360, 360),
            Colors = [Color.White, Palette.Lamplight],
        },
    });
}
