/*
 * Checks how skills aim, time, place and end their objects, using small hand-made skills on a
 * SkillRange. A test describes a skill by table cells, starts it with a caster, runs the host for
 * a set time and reads what the range has recorded: directions, positions and moments of spawning.
 * Directions count in degrees anticlockwise from the right, so 90 is up and 180 is left. Run times
 * are chosen just before or after an expected event, so changing one can move it across that
 * event.
 */
using Ivra.Tools;
using Aim = Ivra.Tables.ProjectileSpawnType;

namespace Ivra.Scenarios;

public class FiringTests
{
    /// <summary>Every hit of a skill with these cells deals exactly 10.</summary>
    const string Ten = "coreDamage=10 size=1";

    [Fact]
    public void Shots_leave_at_the_right_angles_and_times() => Fresh.Run(() =>
    {
        using var range = new SkillRange();
        var host = range.Host;
        DefaultShootProjectile Shooter(float spread = 0) => new() { projectilePrefab = range.Shot(), projectileSpread = spread };
        ReturnToPlayer Thrower(float spread) => new() { projectilePrefab = range.Shot(), projectileSpread = spread };

        // With no enemy in sight the shooter holds its fire, while the thrower throws all the
        // same.
        Assert.Empty(Fired(Shooter(), "amount=1"));
        Assert.Equal([0], Fired(Thrower(90), "amount=1"));

        range.Ground.AddDummy(new(0, 6));
        // The spread is the angle from the first shot to the last, so three shots at 30 stand 15
        // apart. The fan need not be centred on the dummy at 90: here it runs from 105 to 135,
        // while a single shot goes straight at the dummy.
        Assert.Equal([105, 120, 135], Fired(Shooter(30), "amount=3"));
        Assert.Equal([90], Fired(Shooter(30), "amount=1"));
        Assert.Equal([45, 90, 135], Fired(Thrower(90), "amount=3"));
        Assert.Equal([30, 60, 90], Fired(Thrower(60), "amount=3"));

        // The shot goes to the left although the only dummy stands straight above, so this aim
        // ignores where the enemy is.
        range.Start(Shooter(), Aim.HorizontalDirection, "amount=1", shot =>
            new() { prefabName = "", skillObj = shot, isBlast = true });
        host.RunSeconds(1.05f);
        Assert.Equal([180], range.Directions);

        var series = range.Start(Shooter(), Aim.NearestDirection, "amount=3 delay=0.2");
        // Acting a second time must not start a second series. The first shot comes about 1 second
        // after the start, so 0.95 seconds show nothing. By 2.1 seconds there are shots at 1, 1.2,
        // 1.4 and 2, which Timing gives relative to the first. The wait thus runs from series to
        // series and not from the last shot.
        series.Act(series.Data);
        host.RunSeconds(0.95f);
        Assert.Empty(range.Spawned);
        host.RunSeconds(1.15f);
        Assert.Equal([0, 0.2, 0.4, 1], range.Timing());

        var orbiter = range.Probe(() => [new OnDamage(), new RotationObject { aroundRotateSpd = 90 }]);
        // Calling MakeProjectile fires at once instead of waiting for the first turn, and the cool
        // time of 9 keeps a second volley out of the measurement.
        range.Start(new DefaultShootProjectile { projectilePrefab = orbiter }, Aim.PlayerPosition,
            "amount=4 range=2.5 lifeTime=2 coolTime=9",
            shot => new() { prefabName = "", skillObj = shot, isrotateSkill = true }).MakeProjectile();
        AssertAt([new(0, 2.5f), new(2.5f, 0), new(0, -2.5f), new(-2.5f, 0)], range.Spawned.Select(shot => shot.Node.Position));
        // At 90 degrees a second the first shot makes a quarter turn clockwise, from the top to
        // the right. Another 1.05 seconds take all four past their life of 2.
        host.RunSeconds(1);
        AssertAt([new(2.5f, 0)], [range.Spawned[0].Node.Position]);
        host.RunSeconds(1.05f);
        Assert.DoesNotContain(range.Spawned, shot => shot.Node.IsAlive());

        // The cell optionSkill_1=7 leads to the row with ID 7, whose projectileId of 1 picks the
        // ring below through optionProjectileId. The row's amount gives four shots.
        new OptionSkillTable().LoadText("ID\tprojectileId\tamount\n7\t1\t4");
        var ring = new OptionSkillSTO
        {
            prefabName = "",
            optionProjectileId = 1,
            isSummonSkill = true,
            DelayTime = 0.5f,
            optionObj = new("Option", () =>
                new Node().Add(
                    new DefaultShootProjectileOptionSkill { projectilePrefab = range.Shot(), projectileSpread = 360 })),
        };
        range.Start(Shooter(), Aim.NearestDirection, "amount=1 optionSkill_1=7", shot =>
            new() { prefabName = "", skillObj = shot, optionSkillSTOs = [ring] });
        host.RunSeconds(1.6f);
        // The main shot leaves at 90 and the ring follows half a second later. Over a full circle
        // four shots stand 90 apart, 360 / 4, since a first and last shot 360 apart would
        // coincide.
        Assert.Equal([90, 180, 270, 0, 90], range.Directions);
        Assert.Equal([0, 0.5, 0.5, 0.5, 0.5], range.Timing());

        var errors = host.Errors.Count();
        var aimless = range.Start(Shooter(), Aim.NearestTarget, "amount=1");
        // A second caster acts on the same data, and 2.5 seconds span two turns, yet the error may
        // be logged only once.
        new Node().Attach(Shooter()).Act(aimless.Data);
        host.RunSeconds(2.5f);
        Assert.Empty(range.Spawned);
        Assert.Contains("does not fire", Assert.Single(host.Errors.Skip(errors)));

        IEnumerable<int> Fired(BaseSkillObj caster, string cells)
        {
            range.Start(caster, Aim.NearestDirection, cells);
            // Just past the first volley at 1 second and well before the second at 2.
            host.RunSeconds(1.05f);
            return range.Directions;
        }
    });

    [Fact]
    public void Beams_companions_and_emitters_release_their_objects_where_and_when_they_should() => Fresh.Run(() =>
    {
        using var range = new SkillRange();
        var host = range.Host;
        range.Ground.AddDummy(new(0, 6));

        var beam = range.Probe(() => [new OnDamage()]);
        // The lamp releases its beam at frame 15 of 30 a second, which is 0.5 seconds after its
        // own start. The double laser makes two lamps, hence two spawns at 0 and two at 0.5.
        var lamp = range.Probe(() =>
            [
                new CreateProjectileForLaser
                {
                    projectilePrefab = beam,
                    _SAC = new() { nextSprite = [], fps = 30 },
                    targetFrame = 15,
                },
            ]);
        range.Start(new DefaultShootProjectile { projectilePrefab = lamp }, Aim.NearestDirection, "size=7 collision=2",
            shot => new() { prefabName = "Laser_Projectile", skillObj = shot, iswaiteffectskill = true, isDoubleLaser = true });
        host.RunSeconds(1.6f);
        Assert.Equal([0, 0, 0.5, 0.5], range.Timing());
        // The last spawn is the second beam. Its scale takes the length from size=7 and the width
        // from collision=2.
        AssertAt([new(0, 1), new(7, 2)], [range.Spawned[3].Position, range.Spawned[3].Node.LocalScale]);
        Assert.Equal(90, range.Spawned[3].Rotation, 0.01f);

        var target = new Node { LocalPosition = new(-9, 0) };
        // Both companions appear on the side of the target at the left, a baby dragon 1.5 away and
        // any other summon 2 away, and both shots face it.
        foreach (var (isBaby, reach) in new[] { (true, 1.5f), (false, 2) })
        {
            range.Start(new DefaultShootProjectile { projectilePrefab = range.Shot(), TargetObj = target },
                Aim.PlayerPosition, "amount=2",
                shot => new() { prefabName = "", skillObj = shot, isSummonSkill = true, isBabyDragon = isBaby }).MakeProjectile();
            AssertAt([new(-reach, 0), new(-reach, 0)], range.Spawned.Select(shot => shot.Position));
            Assert.Equal([180, 180], range.Directions);
        }

        var orbiter = new Template("Orbiter", () => new Node().Add(new OnDamage(), new RotationObject()));
        var emitter = range.Probe(() => [new CreateProjectileAngle { projectilePrefab = orbiter }, new MoveProjectile()]);
        range.Start(new DefaultShootProjectile { projectilePrefab = emitter, projectileSpread = 90 },
            Aim.NearestDirection, "amount=2",
            shot => new() { prefabName = "", skillObj = shot, isrotateSkill = true, ismovingRotate = true }).MakeProjectile();
        Assert.Equal([45, 135], range.Directions);
        // Each emitter has released one child straight away. It stands below the centre at (0, -1)
        // for both, although the emitters head for 45 and 135.
        AssertAt([new(0, -1), new(0, -1)], range.Spawned.Select(shot => Assert.Single(shot.Node.Children).Position));
    });

    [Fact]
    public void Lines_fields_meteors_and_bombs_hit_whom_and_when_they_should() => Fresh.Run(() =>
    {
        using var range = new SkillRange();
        var host = range.Host;
        // The gaps are 2.5 and 10. A chain can jump the first but not the second, which is why the
        // third dummy stays unhurt until chaining is switched off.
        EnemyObj[] dummies =
            [range.Ground.AddDummy(new(2, 0)), range.Ground.AddDummy(new(4.5f, 0)), range.Ground.AddDummy(new(14.5f, 0))];
        // Running totals per dummy, replaced by each call of NewDamageAfter. Every call therefore
        // reports only the damage since the one before, and leaving one out would shift its hits
        // into the next.
        var taken = new int[3];
        var line = range.Probe(() =>
        {
            var renderer = new LineRenderer();
            return [renderer, new LineController { lineRenderer = renderer, texture = [Sprite.White], lifeTime = 0.25f }];
        });

        range.Start(new Linehit { projectilePrefab = line }, Aim.NearestTarget, Ten + " amount=4 lifeTime=9");
        Assert.Equal([10, 10, 0], NewDamageAfter(0.2f));
        // The second line of the chain runs from the first dummy to the second.
        AssertAt([new(2, 0), new(4.5f, 0)], range.Spawned[1].Node.Require<LineRenderer>().Points);
        // Now 0.3 seconds old, the lines are gone: their controller's life of 0.25 decides, not
        // the skill's lifeTime of 9.
        host.RunSeconds(0.1f);
        Assert.DoesNotContain(range.Spawned, shot => shot.Node.IsAlive());

        range.Start(new Linehit { projectilePrefab = line, IsChain = false }, Aim.NearestTarget, Ten + " amount=4");
        // No time passes here, so the hits must land within Start itself.
        Assert.Equal([10, 10, 10], NewDamageAfter(0));

        var field = range.Probe(() => [new FieldDamage()]);
        range.Start(new DefaultFieldHit { projectilePrefab = field }, Aim.NearestTarget,
            Ten + " amount=1 rateTime=0.5 lifeTime=1.2 coolTime=9").MakeProjectile();
        // Ticks fall at 0.5 and 1.0, and the next at 1.5 would lie beyond the life of 1.2. Nothing
        // has happened by 0.45, and two hits of 10 follow.
        Assert.Equal([0, 0, 0], NewDamageAfter(0.45f));
        Assert.Equal([20, 0, 0], NewDamageAfter(3));

        // With -1 for life and cool time the field stays and is not cast again: one object ticks
        // at 0.5, 1, 1.5, 2 and 2.5, which makes 50 within 2.8 seconds.
        range.Start(new DefaultFieldHit { projectilePrefab = field }, Aim.NearestTarget,
            Ten + " amount=1 rateTime=0.5 lifeTime=-1 coolTime=-1",
            shot => new() { prefabName = "", skillObj = shot, IsEnemy = false });
        Assert.Equal([50, 0, 0], NewDamageAfter(2.8f));
        Assert.Single(range.Spawned);

        var meteor = range.Probe(() => [new FieldDamage(), new MoveMeteor { speed = 16 }]);
        range.Start(new DefaultFieldHit { projectilePrefab = meteor }, Aim.RandomTarget,
            "coreDamage=10 size=2.8 amount=1 lifeTime=2 coolTime=9",
            shot => new() { prefabName = "Meteor_Projectile", skillObj = shot }).MakeProjectile();
        Assert.Equal([10, 0, 0], NewDamageAfter(1));
        // The meteor comes to rest 1 away from the centre and not on the dummy at 2, which it
        // still hurts once.
        Assert.Equal(1, range.Spawned[0].Node.Position.Length(), 0.001f);

        var blast = new Template("Blast", () => new Node().Add(new RigRenderer("skill_blast")));
        var bomb = range.Probe(() => [new FieldDamage(), new BombTrigger { ExplosionEffect = blast, endAnimation = "start" }]);
        range.Start(new DefaultFieldHit { projectilePrefab = bomb }, Aim.NearestTarget,
            Ten + " amount=1 lifeTime=3 coolTime=9").MakeProjectile();
        // The bomb goes off as its life of 3 runs out: nothing by 2.85 seconds, and one hit by
        // 2.95.
        Assert.Equal([0, 0, 0], NewDamageAfter(2.85f));
        Assert.Equal([10, 0, 0], NewDamageAfter(0.1f));

        int[] NewDamageAfter(float seconds)
        {
            host.RunSeconds(seconds);
            var (before, now) = (taken, Array.ConvertAll(dummies, ProvingGround.DamageTo));
            taken = now;
            return [.. now.Zip(before, (total, earlier) => total - earlier)];
        }
    });

    [Fact]
    public void Shots_fly_return_home_in_and_bounce_and_ticks_end_with_a_life() => Fresh.Run(() =>
    {
        using var range = new SkillRange();
        var host = range.Host;

        var boomerang = Launch(new(), 0, new MoveProjectile { returnProjectile = true, speed = 10, lifeTime = 9 });
        var farthest = 0f;
        var thrown = Time.Now;
        // The farthest height is sampled while waiting, and must be above zero so that a shot that
        // never flew cannot pass. It turns near 5, and its return ends it long before its life of
        // 9. Five units each way at a steady 10 would take 1 second, so 0.92 also rules out a full
        // return at that pace.
        host.RunUntil(() => (farthest = MathF.Max(farthest, boomerang.Position.Y)) > 0 && !boomerang.IsAlive());
        Assert.InRange(farthest, 5, 5.45f);
        Assert.InRange(Time.Now - thrown, 0.8, 0.92);

        var dummy = range.Ground.AddDummy(new(4, 0));
        var homing = new MoveProjectile { useVelocity = true, lifeTime = 0.5f };
        Launch(new(), 0, homing, new Body());
        var step = Time.StepCount;
        // Counted in physics steps and not in seconds, because the expected speed of 0.03 belongs
        // to exactly three steps. A negative rotation is a clockwise turn, from up towards the
        // dummy on the right.
        host.RunUntil(() => Time.StepCount == step + 3);
        Assert.Equal(0.03f, homing.speed, 1e-6f);
        Assert.True(homing.Node.Rotation < 0);

        // Starts 3 above the dummy and flies down. At speed 8 half a second covers 4 units, enough
        // to strike once and head up again, and the life of 0.6 has not yet ended.
        var pearl = Launch(new(4, 3), 180, new MoveProjectile { speed = 8, lifeTime = 0.6f }, new BounceObject(), Armed(new()),
            new CircleCollider { Radius = 0.3f, Layer = Layers.BouncingSkill }, new Body { Mass = 0.001f });
        host.RunSeconds(0.5f);
        Assert.Equal((1, 10), (MathF.Round(pearl.Up.Y, 2), ProvingGround.DamageTo(dummy)));

        Launch(new(4, 0), 0, Armed(new() { recycle = true, isTickDamage = true, delay = 0.5f }),
            new CircleCollider { Radius = 1, Layer = Layers.Skill, IsTrigger = true });
        // Hits fall at 0, 0.5 and 1 second, so 30 joins the 10 that the pearl has already dealt.
        host.RunSeconds(1.3f);
        Assert.Equal(40, ProvingGround.DamageTo(dummy));

        // The same object, in its next life, between two ticks.
        var row = dummy.data!;
        EnemyManager.Instance.DeSpawnEnemy(dummy);
        // Spawns enemies until the pool hands out this very object again, which shows when deadchk
        // is cleared. The new life begins far from the hit box, so any damage could come only from
        // ticks left over from the old one.
        while (dummy.deadchk)
            Stagehand.Spawn(row, new(-20, 0)).DeActive();
        host.RunSeconds(1);
        Assert.Equal(0, ProvingGround.DamageTo(dummy));

        static Node Launch(Vector2 from, float rotation, params Component[] parts) =>
            new Template("Shot", () => new Node().Add(parts)).Spawn(null, from, rotation);

        static OnDamage Armed(OnDamage hitBox)
        {
            var skill = SkillRange.Skill(Aim.NearestDirection, Ten, new() { prefabName = "Laser_Projectile", skillObj = null! });
            hitBox.SetDamage(skill, 10, iscri: false);
            return hitBox;
        }
    });

    /// <summary>
    /// Number and order must match as well. Positions may differ by less than 0.05, because they
    /// are read at the end of a frame and not at the exact moment.
    /// </summary>
    static void AssertAt(Vector2[] expected, IEnumerable<Vector2> actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector2.Distance(a, b) < 0.05f);
}
