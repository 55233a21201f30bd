/*
 * Builds the skill entries for Rime, Whirl, Glow, Star and Puffer, which hurt through a
 * FieldDamage component on the root of their node. Rime and Whirl get that root from TurningField;
 * the others put theirs together in place. Whirl is shot and travels, while the rest are handed to
 * a Placer. Each method returns two entries whose ids lie 5 apart, and an option takes the id
 * after that of its skill. Styles, bursts and blasts are made once and shared by the nodes that
 * the templates build.
 */
namespace Ivra.Skills;

public static partial class SkillAssets
{
    static SkillSTO[] Rime()
    {
        var burst = new HitBurst("hit_rime", Color.Rgb(0xcff3ff), size: 0.8f, specks: 1);
        // Both patches share this one style. At 9 flakes a second that live 0.6 seconds each,
        // about five are in the air at a time.
        var frost = new ParticleStyle
        {
            Sprite = Twinkle,
            Rate = 9,
            Radius = 56,
            Life = 0.6f,
            Scale = (0.15f, 0.3f),
            Gravity = -40,
            FadeIn = 0.3f,
        };
        // Kept in a variable because the glacier and its option both place this template.
        var glacier = Patch("rime_awakened");
        return
        [
            new()
            {
                prefabName = "Rime_Projectile",
                projectileId = 2030041,
                soundName = "skill_rime",
                skillObj = Placer(Patch("rime")),
            },
            new()
            {
                prefabName = "Glacier_Projectile", projectileId = 2030046, soundName = "skill_rime", skillObj = Placer(glacier),
                optionSkillSTOs =
                [
                    new()
                    {
                        prefabName = "Option_Glacier_Projectile",
                        optionProjectileId = 2030047,
                        optionObj = OptionPlacer(glacier),
                    },
                ],
            },
        ];

        // At 14 degrees a second a patch needs nearly 26 seconds for a turn, so it seems to drift.
        // The frost is added to the root and does not turn with the disc.
        Template Patch(string skin) =>
            new("Rime", () => TurningField(skin, 14, burst).Add(new ParticleEmitter { Style = frost }));
    }

    static SkillSTO[] Whirl()
    {
        var burst = new HitBurst("hit_whirl", Color.Rgb(0xb8fbff), size: 0.8f, specks: 1);
        // Both vortices turn at 300 degrees a second, once in 1.2 seconds. They are the only
        // fields here with a MoveProjectile, and so the ones that rely on TurningField to keep the
        // spin off the root.
        return [Vortex("Whirl_Projectile", 2030101, "whirl"), Vortex("Maelstrom_Projectile", 2030106, "whirl_awakened")];

        // The field's own clock ends it, so that it can close.
        SkillSTO Vortex(string name, int id, string skin) => new()
        {
            prefabName = name,
            projectileId = id,
            soundName = "skill_whirl",
            istickDamage = true,
            isBlackHall = true,
            skillObj = Shooter(new("Whirl", () =>
                TurningField(skin, 300, burst).Add(Sensor(1), new BlackHallGravity(), new MoveProjectile
                {
                    infinityLifetime = true,
                }))),
        };
    }

    /// <summary>It is armed anew every frame, so its sound belongs to the field and not to the firing.</summary>
    static SkillSTO[] Glow()
    {
        var amber = Color.Rgb(0xffd074);
        var burst = new HitBurst("hit_glow", amber, size: 0.8f, specks: 1);
        // A rate of 1.94 with a life of 0.5 seconds keeps about one ring alive at a time, and each
        // grows twelvefold, from 0.3 to 3.6. A longer life or a higher rate would make the rings
        // overlap.
        var ripple = new ParticleStyle
        {
            Sprite = Sprites.Get("particle_ring"),
            Rate = 1.94f,
            Life = 0.5f,
            Scale = 0.3f,
            EndScale = 3.6f,
            FadeIn = 0.4f,
            Colors = [amber.Faded(0.4f)],
        };
        return [Aura("Glow_Projectile", 2030091, "fx_glow"), Aura("Halo_Projectile", 2030096, "fx_glow_awakened")];

        // Here the turning component sits on the root itself, at 20 degrees a second or 18 seconds
        // a turn. That bends no course, since the aura has no MoveProjectile. FieldDamage gets no
        // Spine, because the picture is a plain sprite and not a figure.
        SkillSTO Aura(string name, int id, string sprite) => new()
        {
            prefabName = name,
            projectileId = id,
            IsEnemy = false,
            skillObj = Placer(new("Glow", () => new Node().Add(
                new SpriteRenderer { Sprite = Sprites.Get(sprite), Layer = SortingLayer.Decals },
                new ParticleEmitter { Style = ripple, Layer = SortingLayer.Decals, Additive = true },
                new RotationObjectSingle { rotationSpeed = 20 },
                new ActiveObjectSound { soundName = "skill_glow" },
                new FieldDamage { hitBurst = burst }))),
        };
    }

    static SkillSTO[] Star()
    {
        var blast = Blast("star");
        // Only the sprite and the colour count here. Meteor sets the scale, trail width and
        // glitter itself and would overwrite any given at this point.
        var star = Meteor(new("fx_star", Color.Rgb(0xffd23d)));
        var rainbow = Meteor(new("fx_star_awakened", Color.Rgb(0xc9a8ff)));
        return
        [
            new()
            {
                prefabName = "Meteor_Projectile",
                projectileId = 2030061,
                soundName = "skill_star",
                soundName_2 = "skill_star_burst",
                skillObj = Placer(star),
            },
            new()
            {
                prefabName = "ShootingStar_Projectile", projectileId = 2030066, soundName = "skill_star",
                soundName_2 = "skill_star_burst",
                skillObj = Placer(rainbow),
                optionSkillSTOs =
                [
                    new()
                    {
                        // Despite its name the option drops the rainbow star, the same template as
                        // its skill. It names only the sound of the burst, and has a DelayTime of
                        // 0.6.
                        prefabName = "Option_Meteor_Projectile",
                        optionProjectileId = 2030067,
                        soundName_2 = "skill_star_burst",
                        DelayTime = 0.6f,
                        optionObj = OptionPlacer(rainbow),
                    },
                ],
            },
        ];

        Template Meteor(ShotStyle look)
        {
            // The with expression makes a changed copy, so the style that was passed in stays as
            // it was.
            var style = look with { Scale = 0.5f, TrailWidth = 0.8f, Glitter = Twinkle };
            return new("Star", () =>
            {
                // The picture is a child of its own, so it can be turned and moved without the
                // root that bears FieldDamage. Along takes 90 degrees off because shots point up:
                // a fall straight down, at -90, would give -180.
                var falling = new Node { LocalRotation = Headings.Along(MoveMeteor.Fall) }.Add(new ShotRenderer(style));
                return new Node().Add(falling).Add(
                    new FieldDamage(),
                    new MoveMeteor
                    {
                        speed = 16,
                        explosionEffect = blast,
                        mProjectile = falling,
                        mark = Sprites.Get("fx_target"),
                    });
            });
        }
    }

    static SkillSTO[] Puffer()
    {
        // One blast serves both mines, so the awakened one differs only in its name, id and skin.
        var blast = Blast("puffer");
        return [Mine("Puffer_Projectile", 2030081, "default"), Mine("Shoal_Projectile", 2030086, "awakened")];

        SkillSTO Mine(string name, int id, string skin) => new()
        {
            prefabName = name,
            projectileId = id,
            soundName = "skill_puffer",
            soundName_2 = "skill_puffer_burst",
            skillObj = Placer(new("Puffer", () =>
            {
                // The same figure is both a child to be seen and the Spine of FieldDamage, so it
                // is made once for each mine and then passed to both places. The burst comes from
                // the blast, and FieldDamage has no hit burst here.
                var fish = Figure("skill_puffer", skin, SortingLayer.Drops);
                return new Node().Add(fish, Sensor(0.45f), new FieldDamage
                {
                    Spine = fish
                }, new BombTrigger
                {
                    ExplosionEffect = blast,
                });
            })),
        };
    }

    /// <summary>
    /// The disc turns on an inner node, never on the root. A shot flies along its own up axis, so a
    /// turning root would send a moving field such as the vortex round in curls.
    /// </summary>
    static Node TurningField(string skin, float degreesASecond, HitBurst burst)
    {
        var disc = Figure("skill_field", skin, SortingLayer.Decals);
        return new Node()
            .Add(new Node().Add(disc, new RotationObjectSingle { rotationSpeed = degreesASecond }))
            .Add(new FieldDamage { Spine = disc, hitBurst = burst });
    }
}
