/*
 * Builds the skill entries for Storm and Beam, which strike along a line. Storm's casters, and one
 * option of Beam, draw with the templates from Line. Beam's other shots come from Lamp, which
 * charges for a moment and then creates a separate beam node that deals the damage. In both skills
 * the second entry has an id 5 above the first, and its options take the ids that follow.
 */
namespace Ivra.Skills;

public static partial class SkillAssets
{
    static SkillSTO[] Storm()
    {
        var burst = new HitBurst("hit_storm", Color.Rgb(0xc4f1ff), size: 1.3f);
        // The burst is wrapped in a node because LineController takes a template for its hit
        // effect, not a HitBurst.
        var hit = new Template("Zap", () => new Node().Add(new HitEffect(burst)));
        var bolt = Line(0.7f, hit, "fx_storm", "fx_storm_2", "fx_storm_3");
        var violet = Line(0.9f, hit, "fx_storm_awakened", "fx_storm_awakened_2", "fx_storm_awakened_3");
        return
        [
            new()
            {
                prefabName = "Storm_Projectile",
                projectileId = 2030031,
                soundName = "skill_storm",
                skillObj = Caster(() => new Linehit { projectilePrefab = bolt }),
            },
            new()
            {
                prefabName = "Tempest_Projectile", projectileId = 2030036, soundName = "skill_storm",
                skillObj = Caster(() => new Linehit { projectilePrefab = violet }),
                optionSkillSTOs =
                [
                    new()
                    {
                        // The option strikes with the first skill's narrower bolt, 0.7 wide
                        // against 0.9, and unlike the options of Beam it names a sound of its own.
                        prefabName = "Option_Tempest_Projectile", optionProjectileId = 2030037, soundName = "skill_storm",
                        DelayTime = 0.3f,
                        optionObj = Caster(() => new LinehitOptionSkill { projectilePrefab = bolt, IsChain = false }),
                    },
                ],
            },
        ];
    }

    static SkillSTO[] Beam()
    {
        var burst = new HitBurst("hit_beam", Color.Rgb(0xfff0b8));
        // Each lamp is built once as a template; the warm one is both the first skill and an
        // option of the second.
        var (warm, prismatic) = (Lamp("fx_beam", burst), Lamp("fx_beam_awakened", burst));
        // A single frame and no hit template: this line brings no hit effect of its own.
        var ray = Line(0.2f, null, "fx_ray");
        return
        [
            new()
            {
                prefabName = "Laser_Projectile",
                projectileId = 2030051,
                soundName = "skill_beam",
                iswaiteffectskill = true,
                skillObj = Shooter(warm),
            },
            new()
            {
                prefabName = "DoubleDeathRay_Projectile",
                projectileId = 2030056,
                soundName = "skill_beam",
                iswaiteffectskill = true,
                isDoubleLaser = true,
                skillObj = Shooter(prismatic),
                optionSkillSTOs =
                [
                    new()
                    {
                        prefabName = "Option_Laser_Projectile",
                        optionProjectileId = 2030057,
                        iswaiteffectskill = true,
                        optionObj = OptionShooter(warm),
                    },
                    new()
                    {
                        prefabName = "Option_HomeRay_Projectile", optionProjectileId = 2030058,
                        optionObj = Caster(() => new LinehitOptionSkill { projectilePrefab = ray, IsChain = false }),
                    },
                ],
            },
        ];
    }

    /// <summary>A twinkle that swells for a quarter of a second, and then its beam.</summary>
    static Template Lamp(string sprite, HitBurst burst)
    {
        // The other times follow from these. The charge lasts 0.25 * 20 = 5 frames, which is the
        // targetFrame below, and the whole lamp lasts 0.25 + 0.35 = 0.6 seconds. The cast cuts off
        // fractions, so a charge of 0.33 seconds would give frame 6, a little early.
        const float ChargeSeconds = 0.25f, BeamSeconds = 0.35f, Fps = 20;
        var flare = Sprites.Get("fx_beam_charge");
        // The box is one unit long and shifted by half, so it runs from 0 to 1 ahead of the node.
        // Stretching the node therefore lengthens it forwards only. Renderer and Lifetime share
        // BeamSeconds, so picture and collider end together.
        var beam = new Template("Beam", () => new Node().Add(
            new BeamRenderer { Sprite = Sprites.Get(sprite), Flare = flare, Seconds = BeamSeconds },
            new BoxCollider { Size = Vector2.One, Offset = new(0.5f, 0), Layer = Layers.Skill, IsTrigger = true },
            new OnDamage { recycle = true, hitBurst = burst },
            new Lifetime { Seconds = BeamSeconds }));
        return new("Lamp", () =>
        {
            // Two frames at 20 a second, so the picture changes every 0.05 seconds. This
            // controller is also the one that the root's component watches for its target frame,
            // so both must get the same instance.
            var charge = new SpriteAnimationController { nextSprite = [flare, Sprites.Get("hit_beam")], fps = Fps };
            var twinkle = new Node().Add(new SpriteRenderer { Sprite = flare, Layer = SortingLayer.Effects }, charge);
            // The tween works on the child, which leaves the root's size and heading alone. With
            // QuadIn most of the swelling comes late: halfway through, the scale is only 0.45 and
            // the turn 45 degrees.
            twinkle.Tween(ChargeSeconds, Curve.QuadIn).Scale(0.3f, 0.9f).Turn(0, 180).OnGameTime().AutoPlay();
            // The root must outlast the charge, or its component would be gone before the target
            // frame; the sum also covers the beam.
            return new Node().Add(twinkle).Add(
                new CreateProjectileForLaser { projectilePrefab = beam, _SAC = charge, targetFrame = (int)(ChargeSeconds * Fps) },
                new Lifetime { Seconds = ChargeSeconds + BeamSeconds });
        });
    }

    /// <summary>
    /// At least one frame is needed, since the first becomes the line's sprite. With none the
    /// failure would come only when a line is built, not when the table is made. The hit template
    /// may be null.
    /// </summary>
    static Template Line(float width, Template? hit, params string[] frames)
    {
        // The sprites are looked up once, and the lines built from the template share the array,
        // so it must not be changed afterwards.
        var texture = Array.ConvertAll(frames, Sprites.Get);
        return new("Line", () =>
        {
            var line = new LineRenderer { Sprite = texture[0], Width = width };
            return new Node().Add(line, new LineController
            {
                lineRenderer = line,
                texture = texture,
                lifeTime = 0.25f,
                hiteffectPrefabs = hit,
            });
        });
    }
}
