/*
 * Registers a builder for each monster model under a path made of its kind's path and its name.
 * The table in the first Register gives height and radius, the second Register wraps each entry in
 * a lambda, and Build turns it into a node. The root, at the centre of the body, carries the
 * collider and the behaviour, while the figure and the health bar are child nodes. What differs
 * between rows of the monster table, such as scale, layer and skin, is set later by
 * EnemyObj.SetData.
 */
namespace Ivra.Stage;

/// <summary>A template for each model of the monster table, around the rig of the same name.</summary>
static class MonsterTemplates
{
    /// <summary>Enough to wade through a crowd.</summary>
    const float BossMass = 500;

    /// <summary>How far below the centre of its body a monster stands, in radii.</summary>
    const float FeetDepth = 0.8f;
    /// <summary>
    /// Used for fliers in place of the radius rule, so all of them have their feet 0.55 below the
    /// centre, whatever their size.
    /// </summary>
    const float FlyingHeight = 0.55f;

    /// <summary>The height is in reference pixels and the radius in units, both at scale 1.</summary>
    readonly record struct Model(string Name, float Height, float Radius);

    [ResourceFamily]
    static void Register()
    {
        Register(EnemyManager.MonsterType.Normal,
            new("jellyling", 64, 0.38f), new("capling", 72, 0.38f), new("thornhog", 64, 0.45f), new("spitbud", 76, 0.38f),
            new("pincher", 48, 0.34f), new("shellback", 84, 0.52f), new("urchling", 68, 0.45f), new("snowpuff", 64, 0.38f),
            new("tuskle", 72, 0.48f), new("shardling", 80, 0.36f), new("cinderimp", 60, 0.34f), new("slagolem", 100, 0.58f),
            new("pouchling", 60, 0.36f));
        Register(EnemyManager.MonsterType.Air, new("duskbat", 64, 0.36f), new("stingwing", 68, 0.34f), new("ashmoth", 72, 0.4f));
        Register(EnemyManager.MonsterType.Frog, new("coinfrog", 84, 0.5f), new("boxfrog", 84, 0.5f));
        Register(EnemyManager.MonsterType.Boss,
            new("jelly_queen", 210, 1.1f), new("elder_cap", 230, 1.1f), new("crab_king", 190, 1.2f),
            new("frost_tusk", 210, 1.25f), new("cinder_drake", 230, 1.15f), new("gloam", 250, 1.1f));
        // The type is spelled out because a lone new(...) could also be taken for the params array
        // itself.
        Register(EnemyManager.MonsterType.Reaper, new Model("reaper", 190, 0.7f));
    }

    static void Register(EnemyManager.MonsterType kind, params Model[] models)
    {
        // The loop variable is a new one in each round, so each lambda keeps its own model.
        foreach (var model in models)
            Resources.RegisterTemplate($"{EnemyManager.GetPath(kind)}/{model.Name}", () => Build(kind, model));
    }

    static Node Build(EnemyManager.MonsterType kind, Model model)
    {
        var flies = kind == EnemyManager.MonsterType.Air;
        var isHuge = kind is EnemyManager.MonsterType.Boss or EnemyManager.MonsterType.Reaper;
        // Negative, as it is measured down from the centre of the body: a jellyling of radius 0.38
        // stands at -0.38 * 0.8 = -0.304.
        var feet = flies ? -FlyingHeight : -model.Radius * FeetDepth;
        // The height is turned from pixels into units and added to the feet; damage numbers appear
        // at this point.
        var head = feet + model.Height / Renderer.PixelsPerUnit;

        var figure = new Node("Figure") { LocalPosition = new(0, feet) }
            .Attach(new RigRenderer(model.Name) { Order = flies ? 1 : 0 });
        // Sits 0.12 below the feet, at -0.424 for a jellyling. It starts hidden, and a hit on any
        // monster but a boss brings it up through EnemyHealth.
        var bar = new Node("Health") { LocalPosition = new(0, feet - 0.12f) }
            .Attach(new WorldBar { Size = new(46, 11), Color = Palette.Red, Enabled = false });
        // Kept in a variable because one and the same slot must be both a component of the node
        // and the one that EnemyObj fills.
        var skills = new MosterSkillSlotObj();
        // EnemyObj requires the collider, health, buff and drop components beside it when it is
        // created, so none may be left out. The collider starts switched off, and its layer here
        // is only provisional: SetData picks the layer, and Place switches the collider on.
        return new Node { Tag = Tags.Enemy }.Add(figure.Node, bar.Node).Add(
            new CircleCollider { Radius = model.Radius, Layer = Layers.Enemy, Enabled = false },
            new Body { Mass = isHuge ? BossMass : 1 },
            new EnemyObj
            {
                Spine = figure,
                monsterSkillSlotobj = skills,
                damagePopupOffset = new(0, head),
                dieEffect = isHuge ? EffectTemplates.BossBurst : EffectTemplates.DeathBurst,
            },
            new EnemyHealth
            {
                Spine = figure,
                healthBar = bar,
                chanColor = Color.White,
                hitFlash = 0.8f,
                CCColor = Color.Rgb(0x7fc4ff),
            },
            new EnemyBuffController(),
            new DropItemController(),
            skills);
    }
}
