/*
 * Registers the templates that monster skills load by path: one for each hostile shot, and the
 * warning line of a charge. The paths are built from the constants of MonsterBaseSkillObj, which
 * the loaders also use, so both sides stay in step.
 */
namespace Ivra.Skills;

/// <summary>Hostile shots are drawn above all of the heroine's effects, so that nothing hides them.</summary>
static class MonsterShotTemplates
{
    const float Radius = 0.22f;

    [ResourceFamily]
    static void Register()
    {
        foreach (var name in (string[])["Seed", "Bubble", "Spore", "Icicle", "Fireball", "Shade"])
        {
            // Seed, for example, draws shot_seed and is registered as Enemy_Seed, which a skill
            // row must give as its projectile's Icon.
            var sprite = $"shot_{name.ToLowerInvariant()}";
            Resources.RegisterTemplate($"{MonsterBaseSkillObj._path}/Enemy_{name}", () => Shot(sprite));
        }
    }

    /// <summary>
    /// MonsterShots.Fire requires both MoveProjectile and OnDamageEnemy on the node.
    /// </summary>
    static Node Shot(string sprite) => new Node().Add(
        new SpriteRenderer { Sprite = Sprites.Get(sprite), Layer = SortingLayer.Sky, Order = 10 },
        new CircleCollider { Radius = Radius, Layer = Layers.EnemyShot, IsTrigger = true },
        new MoveProjectile(),
        new OnDamageEnemy());

    [Resource($"{MonsterBaseSkillObj.line_path}/{MonsterBaseSkillObj.linerendererObj}")]
    static Node WarningLine() => new Node().Add(
        new LineRenderer { Sprite = Sprites.Get("fx_warning_line"), Width = 0.9f, Layer = SortingLayer.Decals, Order = 10 });
}
