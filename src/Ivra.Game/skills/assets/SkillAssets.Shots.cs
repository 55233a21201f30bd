/*
 * Builds the assets of five projectile skills, each method returning the basic form first and the
 * awakened form second; All gathers them into one cached list. An entry pairs a projectile id with
 * a caster template, which in turn holds the template of the shot that it fires. Styles and bursts
 * are made outside the lambdas that build the nodes, so the shots of one template share them,
 * while components created inside a lambda belong to a single node.
 */
namespace Ivra.Skills;

public static partial class SkillAssets
{
    /// <summary>
    /// Neither shot sets recycle, which Piercer sets for shots that pass through monsters. The
    /// awakened one differs in kind, too: it explodes, carries a Body and moves by velocity with a
    /// rotateSpeed of 400.
    /// </summary>
    static SkillSTO[] Spark()
    {
        var gold = Color.Rgb(0xffc93d);
        var burst = new HitBurst("hit_spark", gold);
        var dart = new ShotStyle("fx_spark", gold) { Scale = 1.15f, TrailSeconds = 0.16f };
        var comet = new ShotStyle("fx_spark_awakened", Color.Rgb(0xffe9a0)) { TrailSeconds = 0.35f, Glitter = Twinkle };
        var blast = Blast("spark");
        return
        [
            new()
            {
                prefabName = "Spark_Projectile", projectileId = 2030011, soundName = "skill_spark",
                skillObj = Shooter(new("Spark", () => new Node().Add(
                    new ShotRenderer(dart), Sensor(0.3f), new OnDamage { hitBurst = burst }, new MoveProjectile()))),
            },
            new()
            {
                prefabName = "Beacon_Projectile", projectileId = 2030016, soundName = "skill_spark",
                soundName_2 = "skill_spark_burst",
                skillObj = Shooter(new("Beacon", () => new Node().Add(
                    new ShotRenderer(comet), Sensor(0.25f), new Body(),
                    new OnDamage { explosion = true, explosionPrefab = blast },
                    new MoveProjectile { useVelocity = true, rotateSpeed = 400, useExplosionEffect = true }))),
            },
        ];
    }

    /// <summary>
    /// StraightPiercer names each template after its sprite and takes the sensor radius apart from
    /// the style: the trident keeps 0.45 although its Scale is 0.85, so a change to one does not
    /// carry over to the other.
    /// </summary>
    static SkillSTO[] Harpoon()
    {
        var burst = new HitBurst("hit_harpoon", Color.Rgb(0xbff4ff), size: 1.2f);
        var harpoon = new ShotStyle("fx_harpoon", Color.Rgb(0xe2f6ff)) { Halo = 0, TrailWidth = 0.3f };
        var trident = new ShotStyle("fx_harpoon_awakened", Color.Rgb(0x5fe6ff))
        {
            Scale = 0.85f,
            TrailWidth = 0.45f,
            Glitter = Droplet,
        };
        return
        [
            new()
            {
                prefabName = "Harpoon_Projectile", projectileId = 2030111, soundName = "skill_harpoon", isJoysticNearest = true,
                skillObj = Shooter(StraightPiercer(harpoon, 0.45f, burst)),
            },
            new()
            {
                // Twice round the circle makes an even star, with two tridents along the aim.
                prefabName = "HarpoonStorm_Projectile", projectileId = 2030116, soundName = "skill_harpoon",
                skillObj = Shooter(StraightPiercer(trident, 0.45f, burst), spread: 720),
            },
        ];
    }

    /// <summary>The skill's own wave is mirrored to the left; its options go right and, awakened, up.</summary>
    static SkillSTO[] Tide()
    {
        var burst = new HitBurst("hit_tide", Color.Rgb(0xbfeaff));
        var (wave, moonlit) = (Wave("fx_tide", Color.Rgb(0x56b8ff)), Wave("fx_tide_awakened", Color.Rgb(0xa48cff)));
        return
        [
            new()
            {
                // A fan of one: should its amount grow, the waves spread out instead of rolling on top of each other.
                prefabName = "Tide_Projectile", projectileId = 2030121, soundName = "skill_tide", isBlast = true,
                skillObj = Shooter(wave, spread: 720),
                optionSkillSTOs = [Twin("Option_Tide_Projectile", 2030122, wave)],
            },
            new()
            {
                prefabName = "SpringTide_Projectile",
                projectileId = 2030126,
                soundName = "skill_tide",
                isBlast = true,
                skillObj = Shooter(moonlit),
                optionSkillSTOs =
                [
                    Twin("Option_SpringTide_Projectile", 2030127, moonlit),
                    Twin("Option_RisingTide_Projectile", 2030128, moonlit),
                ],
            },
        ];

        // The id has to equal the ProjectileId of the option's row: checkProjectile compares the
        // two, and without a match NewOption logs a message and the option does not fire. With no
        // DelayTime set, the option fires as soon as its skill asks.
        static OptionSkillSTO Twin(string name, int id, Template shot) =>
            new() { prefabName = name, optionProjectileId = id, optionObj = OptionShooter(shot) };

        // Not static, because both waves share the burst captured from Tide. The style is built
        // before the lambda, so it is made once for each template and not for each wave.
        Template Wave(string sprite, Color light)
        {
            var style = new ShotStyle(sprite, light)
            {
                LiesLow = true,
                Halo = 0,
                TrailWidth = 1.1f,
                TrailSeconds = 0.4f,
                Glitter = Droplet,
            };
            return new("Wave", () => new Node().Add(
                new ShotRenderer(style), Sensor(0.8f), new MoveProjectile(),
                new OnDamage { recycle = true, isTickDamage = true, delay = 0.5f, hitBurst = burst }));
        }
    }

    static SkillSTO[] Pearl()
    {
        return
        [
            new()
            {
                prefabName = "Pearl_Projectile",
                projectileId = 2030131,
                soundName = "skill_pearl",
                skillObj = Skipper("fx_pearl", 0xf4ecff),
            },
            new()
            {
                prefabName = "BlackPearl_Projectile", projectileId = 2030136, soundName = "skill_pearl",
                skillObj = Skipper("fx_pearl_awakened", 0xb98aff),
            },
        ];

        // Uses a CircleCollider of its own in place of Sensor, because Sensor makes a trigger, and
        // a trigger reports contacts without bouncing off them. This one leaves IsTrigger unset,
        // sits on the BouncingSkill layer and comes with a Body, whose mass of 0.001 gives hardly
        // any push to what it strikes.
        static Template Skipper(string sprite, int light)
        {
            var style = new ShotStyle(sprite, Color.Rgb(light))
            {
                Pose = ShotPose.Upright,
                Halo = 0.5f,
                TrailWidth = 0.45f,
                TrailSeconds = 0.3f,
            };
            // Takes its colour from the style, so the one number passed in tints both the shot and
            // its burst.
            var burst = new HitBurst("hit_pearl", style.Light);
            return Shooter(new("Pearl", () => new Node().Add(
                new ShotRenderer(style), new CircleCollider
                {
                    Radius = 0.3f,
                    Layer = Layers.BouncingSkill
                }, new Body
                {
                    Mass = 0.001f,
                },
                new OnDamage { recycle = true, hitBurst = burst }, new BounceObject(), new MoveProjectile())));
        }
    }

    static SkillSTO[] Anchor()
    {
        var burst = new HitBurst("hit_anchor", Color.Rgb(0xe4e9ff), size: 1.2f);
        // Thrown both by the basic skill and by the option of the awakened one, so a change here
        // shows in both.
        var iron = new ShotStyle("fx_anchor", Color.Rgb(0xc3d2f5)) { Spin = 720, Halo = 0, TrailWidth = 0.7f };
        var gold = new ShotStyle("fx_anchor_awakened", Color.Rgb(0xffc23d))
        {
            Spin = 720,
            Scale = 0.9f,
            TrailWidth = 0.7f,
            Glitter = Twinkle,
        };
        var coral = new ShotStyle("fx_anchor_thorn", Color.Rgb(0xff8a5c))
        {
            LiesLow = true,
            Scale = 0.65f,
            Halo = 0,
            TrailWidth = 0,
        };
        // Piercer adds no movement, so the thorn gets a MoveProjectile of its own, here with a
        // lifeTime of 1.
        var thorn = new Template("Thorn", () => Piercer(coral, 0.4f, burst).Add(new MoveProjectile { lifeTime = 1 }));
        return
        [
            new()
            {
                prefabName = "Anchor_Projectile",
                projectileId = 2030071,
                soundName = "skill_anchor",
                skillObj = Thrower(new("Anchor", () => Thrown(iron))),
            },
            new()
            {
                prefabName = "Kraken_Projectile", projectileId = 2030076, soundName = "skill_anchor", isthornsSkill = true,
                skillObj = Thrower(new("Kraken", () =>
                {
                    // The node is held in a variable because CreateProjectileDuration needs the
                    // OnDamage of this same anchor. Require can find it only after Thrown, through
                    // Piercer, has added it; the lookup inside the lambda ties each anchor to its
                    // own.
                    var anchor = Thrown(gold);
                    return anchor.Add(new CreateProjectileDuration
                    {
                        projectilePrefab = thorn,
                        onDamage = anchor.Require<OnDamage>(),
                    });
                })),
                optionSkillSTOs =
                [
                    new()
                    {
                        // Calls Caster directly, as Thrower would build a ReturnToPlayer, whereas
                        // BaseSkillObj looks for a BaseSkillOptionObj on the option's node.
                        prefabName = "Option_Anchor_Projectile", optionProjectileId = 2030077,
                        optionObj = Caster(() =>
                            new ReturnToPlayerOptionSkill
                            {
                                projectilePrefab = new("Anchor", () => Thrown(iron)),
                                projectileSpread = 90,
                            }),
                    },
                ],
            },
        ];

        // Differs from a straight piercer only in returnProjectile; the iron and gold anchors
        // share the radius of 0.5 and the captured burst.
        Node Thrown(ShotStyle style) => Piercer(style, 0.5f, burst).Add(new MoveProjectile { returnProjectile = true });

        static Template Thrower(Template anchor) =>
            Caster(() => new ReturnToPlayer { projectilePrefab = anchor, projectileSpread = 90 });
    }
}
