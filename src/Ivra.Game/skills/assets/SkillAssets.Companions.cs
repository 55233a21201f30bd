/*
 * Builds the skill entries for Ember, Koi, Wisp and Gull, whose shots circle, wander or come from
 * a companion bird. Each method makes its styles and hit burst once, wraps the node building in a
 * Template, and returns two entries, the second with an id 5 above the first. An option has an id
 * just above that of the skill which holds it. Nodes and components are made inside the lambdas,
 * so each run of one yields its own set, while styles, bursts and templates are shared.
 */
namespace Ivra.Skills;

public static partial class SkillAssets
{
    static SkillSTO[] Ember()
    {
        var burst = new HitBurst("hit_ember", Color.Rgb(0xffa13d));
        var flame = new ShotStyle("fx_ember", Color.Rgb(0xff8a2e))
        {
            Pose = ShotPose.Upright,
            Halo = 0.8f,
            TrailWidth = 0.6f,
            Glitter = Droplet,
        };
        // The sun spins, where the flame stays upright, so the two styles are written out in full
        // and not derived from one another.
        var sun = new ShotStyle("fx_ember_awakened", Color.Rgb(0xffb62e))
        {
            Spin = 200,
            Scale = 0.85f,
            Halo = 0.85f,
            TrailWidth = 0.7f,
        };
        return
        [
            new()
            {
                prefabName = "Ember_Projectile",
                projectileId = 2030021,
                soundName = "skill_ember",
                isrotateSkill = true,
                skillObj = Shooter(Orbit(flame, 200)),
            },
            new()
            {
                // At these speeds each ring ends where the next begins, and the wheel seems never to stop.
                prefabName = "SunWheel_Projectile", projectileId = 2030026, soundName = "skill_ember", isrotateSkill = true,
                skillObj = Shooter(Orbit(sun, 210)),
                optionSkillSTOs =
                [
                    new()
                    {
                        // The option sends the first skill's flame round against the suns. At 210
                        // and -135 degrees a second they close at 345, so a given flame and a
                        // given sun pass each other about once a second.
                        prefabName = "Option_SunWheel_Projectile", optionProjectileId = 2030027, isrotateSkill = true,
                        optionObj = OptionShooter(Orbit(flame, -135)),
                    },
                ],
            },
        ];

        // The sign of the speed sets the way round and its size the time of a turn: 200 takes 1.8
        // seconds, -135 takes about 2.7 the other way. The shot's own rotationSpeed is 0, so only
        // the circling comes from this component.
        Template Orbit(ShotStyle style, float degreesASecond) =>
            new("Ember", () =>
                Piercer(style, 0.42f, burst).Add(new RotationObject { rotationSpeed = 0, aroundRotateSpd = degreesASecond }));
    }

    static SkillSTO[] Koi()
    {
        var burst = new HitBurst("hit_koi", Color.Rgb(0xa9e6ff));
        return
        [
            School("Koi_Projectile", 2030161, "fx_koi", 0x8fdcff),
            School("DragonKoi_Projectile", 2030166, "fx_koi_awakened", 0xffcf4d),
        ];

        // Both schools differ only in name, id, sprite and light, so a change here reaches both.
        // The light is a 0xRRGGBB number.
        SkillSTO School(string name, int id, string sprite, int light)
        {
            var style = new ShotStyle(sprite, Color.Rgb(light))
            {
                Pose = ShotPose.WithMotion,
                Scale = 0.8f,
                Halo = 0,
                TrailWidth = 0.4f,
                TrailSeconds = 0.4f,
                Glitter = Droplet,
            };
            // At 400 degrees a second a fish goes round in 0.9 seconds, twice as fast as the orbit
            // of Ember's flame.
            var fish = new Template("Koi", () =>
                Piercer(style, 0.45f, burst).Add(new RotationObject { rotationSpeed = 0, aroundRotateSpd = 400 }));
            // The eddy has nothing to draw. It is what the skill shoots and what MoveProjectile
            // moves, and it holds the fish only as the template for CreateProjectileAngle. Putting
            // the fish straight into the Shooter would lose that second step.
            var eddy = new Template("Eddy", () =>
                new Node().Add(new CreateProjectileAngle { projectilePrefab = fish }, new MoveProjectile()));
            return new()
            {
                prefabName = name,
                projectileId = id,
                soundName = "skill_koi",
                isrotateSkill = true,
                ismovingRotate = true,
                skillObj = Shooter(eddy, spread: 90),
            };
        }
    }

    /// <summary>
    /// The two entries share the movement but not the way of firing: the first has a caster
    /// component of its own, while the second goes through the common Shooter and sets
    /// isPlayerPositon.
    /// </summary>
    static SkillSTO[] Wisp()
    {
        var mint = Color.Rgb(0x8dffd4);
        var burst = new HitBurst("hit_wisp", mint);
        var wisp = Wanderer(
            new("fx_wisp", mint) { Pose = ShotPose.Upright, Halo = 0.9f, TrailSeconds = 0.45f, Glitter = Twinkle });
        var spirit = Wanderer(new("fx_wisp_awakened", mint)
        {
            LiesLow = true,
            Scale = 0.8f,
            Opacity = 0.8f,
            Halo = 1,
            TrailWidth = 0.3f,
            Glitter = Twinkle,
        });
        return
        [
            new()
            {
                // Caster takes a lambda and not a finished component, so that a caster is made for
                // each run and none is shared between nodes.
                prefabName = "Wisp_Projectile", projectileId = 2030151, soundName = "skill_wisp",
                skillObj = Caster(() => new DefaultShootGhostProjectile { projectilePrefab = wisp }),
            },
            new()
            {
                prefabName = "Spirit_Projectile",
                projectileId = 2030156,
                soundName = "skill_wisp",
                isPlayerPositon = true,
                skillObj = Shooter(spirit),
            },
        ];

        // Only the style varies between the wisp and the spirit; the size passed to Piercer, the
        // burst and the movement are the same for both.
        Template Wanderer(ShotStyle style) => new("Wisp", () => Piercer(style, 0.55f, burst).Add(new MoveGhostProjectile()));
    }

    static SkillSTO[] Gull()
    {
        var burst = new HitBurst("hit_gull", Color.White);
        // The feathers are templates of their own because the bird only shoots them. The gold one
        // serves both the albatross and its option.
        var white = StraightPiercer(
            new("fx_gull", Color.Rgb(0xeaf4ff)) { Scale = 1.1f, Halo = 0, TrailWidth = 0.3f }, 0.35f, burst);
        var gold = StraightPiercer(
            new("fx_gull_awakened", Color.Rgb(0xffd75e)) { Scale = 0.85f, Halo = 0, TrailWidth = 0.35f }, 0.35f, burst);
        return
        [
            new()
            {
                prefabName = "Gull_Projectile", projectileId = 2030141, soundName = "skill_gull", isSummonSkill = true,
                isBabyDragon = true,
                skillObj = Bird("1", scale: 1, orbit: 1.4f, white),
            },
            new()
            {
                prefabName = "Albatross_Projectile", projectileId = 2030146, soundName = "skill_gull", isSummonSkill = true,
                skillObj = Bird("2", scale: 1.4f, orbit: 1.9f, gold),
                optionSkillSTOs =
                [
                    new()
                    {
                        // The option brings no second bird: it shoots the same gold feathers
                        // itself, with a spread of 360.
                        prefabName = "Option_Albatross_Projectile",
                        optionProjectileId = 2030147,
                        isSummonSkill = true,
                        optionObj = OptionShooter(gold, spread: 360),
                    },
                ],
            },
        ];

        // The bird flies at the point that the skill shoots at, which is where the feathers start.
        static Template Bird(string skin, float scale, float orbit, Template feather) => new("Gull", () =>
        {
            // The rig and the nodes below must be made inside this lambda. Made outside it, two
            // birds would try to share one set of nodes.
            var rig = Figure("gull", skin, SortingLayer.Effects);
            rig.Player.Keep("idle");
            // The scale sits on the bird alone, not on the roost or the target, so a bird at 1.4
            // does not also widen its orbit; that is set by the radius.
            var (roost, bird) = (new Node(), new Node("Bird") { LocalScale = new(scale) }.Add(rig));
            // The target circles the roost at 150 degrees a second, a turn in 2.4 seconds, and
            // carries the bird along as its child.
            var target = new Node("Target")
                .Add(new RotationObjectForDragon
                {
                    pivotObject = roost,
                    radius = orbit,
                    rotationSpeed = 0,
                    aroundRotateSpd = 150,
                })
                .Add(bird);
            // Both components sit on the roost, the root of the tree, and are handed the moving
            // parts by reference. TargetObj must therefore be the very node that circles, and
            // figure the one that bears the rig.
            return roost.Add(target).Add(
                new DefaultShootProjectile { projectilePrefab = feather, TargetObj = target },
                new FollowObject { smoothSpeed = 0.06f, figure = bird });
        });
    }
}
