namespace Ivra.Skills;

/// <summary>The assets of all the skills that can be learned: one for levels 1 to 5 of each, and one for its awakening.</summary>
public static partial class SkillAssets
{
    public static IReadOnlyList<SkillSTO> All => field ??=
    [
        .. Spark(), .. Ember(), .. Storm(), .. Rime(), .. Beam(), .. Star(), .. Anchor(), .. Puffer(),
        .. Glow(), .. Whirl(), .. Harpoon(), .. Tide(), .. Pearl(), .. Gull(), .. Wisp(), .. Koi(),
    ];

    static Sprite Twinkle => Sprites.Get("particle_spark");
    static Sprite Droplet => Sprites.Get("particle_dot");

    /// <summary>The template of a skill object or an option object.</summary>
    static Template Caster(Func<SkillCaster> build) => new("Skill", () => new Node().Add(build()));

    static Template Shooter(Template shot, float spread = 0) =>
        Caster(() => new DefaultShootProjectile { projectilePrefab = shot, projectileSpread = spread });

    static Template OptionShooter(Template shot, float spread = 0) =>
        Caster(() => new DefaultShootProjectileOptionSkill { projectilePrefab = shot, projectileSpread = spread });

    static Template Placer(Template field) => Caster(() => new DefaultFieldHit { projectilePrefab = field });

    static Template OptionPlacer(Template field) => Caster(() => new DefaultFieldHitOptionSkill { projectilePrefab = field });

    static CircleCollider Sensor(float radius) => new() { Radius = radius, Layer = Layers.Skill, IsTrigger = true };

    /// <summary>A shot that passes through monsters, and still needs something to move it.</summary>
    static Node Piercer(ShotStyle style, float radius, HitBurst burst) =>
        new Node().Add(new ShotRenderer(style), Sensor(radius), new OnDamage { recycle = true, hitBurst = burst });

    static Template StraightPiercer(ShotStyle style, float radius, HitBurst burst) =>
        new(style.Sprite.Name, () => Piercer(style, radius, burst).Add(new MoveProjectile()));

    static RigRenderer Figure(string rig, string skin, SortingLayer layer) =>
        new(rig) { Layer = layer, Player = { Skin = skin } };

    /// <summary>An explosion with a radius of 1, beneath the figures so that it hides none of them.</summary>
    static Template Blast(string skin) => new("Blast", () =>
    {
        var blast = Figure("skill_blast", skin, SortingLayer.Drops);
        return new Node().Add(blast, new PlaySkillEffectSpine { Spine = blast });
    });
}
