/*
 * Checks how monsters bear status effects, return from the pool, leave the field, shoot and get
 * picked as targets. The tests share QuietStage, where no waves come, the heroine is disarmed and
 * nothing can kill her, so whatever changes is the test's own doing. Most place monsters at known
 * distances from her at the origin, run a short time, and compare positions, counts or lists with
 * worked values.
 */
using Ivra.Tools;
using static Ivra.Tools.Stagehand;

namespace Ivra.Scenarios;

public class MonsterTests
{
    /// <summary>
    /// A SlowValue of 4000 leaves 0.4 of the pace. The times of 9 far outlast the 0.2 s in which
    /// the pace is measured.
    /// </summary>
    static readonly SkillValue Slow = new(SlowValue: 4000, SlowTime: 9), Freeze = new(FreezeRate: 10000, FreezeTime: 9);

    static GameSession QuietStage()
    {
        var game = new GameSession();
        game.Rehearse(chapter: 1, waves: false);
        Disarm();
        MakeInvincible();
        return game;
    }

    [Fact]
    public void Status_effects_hold_back_every_monster_but_a_boss() => Fresh.Run(() =>
    {
        using var game = QuietStage();
        (string Model, SkillValue Hit, float Pace)[] cases =
        [
            ("jellyling", default, 1), ("jellyling", Slow, 0.4f), ("duskbat", Slow, 0.4f), ("jelly_queen", Slow, 1),
            ("jellyling", Freeze, 0), ("jellyling", new(SturnTime: 9), 0), ("jelly_queen", Freeze, 1),
            ("jellyling", new(KnockbackValue: 9), -7), ("jelly_queen", new(KnockbackValue: 9), 1),
        ];
        foreach (var (model, hit, pace) in cases)
        {
            var monster = Spawn(Monster(model), new(20, 0));
            monster.TakeDamage(hit, 1, iscri: false);
            var steps = Time.StepCount;
            game.Host.RunSeconds(0.2f);

            // The stride is counted from the steps that really ran, so rounding of 0.2 s to whole
            // frames does not matter. A pace of 1 is a normal walk towards her, 0 is standing
            // still, and -7 is being thrown back at seven times walking speed.
            var stride = monster.data!.Speed * Time.Step * (Time.StepCount - steps);
            Assert.Equal(pace, (20 - monster.Node.Position.X) / stride, 0.02f);
            EnemyManager.Instance.DeSpawnEnemy(monster);
        }
    });

    [Fact]
    public void A_pooled_monster_starts_each_life_clean() => Fresh.Run(() =>
    {
        using var game = QuietStage();
        var (row, hole) = (Monster("jellyling"), new Node("Hole") { LocalPosition = new(20, 20) });
        var monster = Spawn(row, new(20, 0));
        // Counted before the sparks are attached, so that the last check can tell whether they
        // were taken off again.
        var ownChildren = monster.Node.Children.Count;
        monster.TakeBlackHallEffect(hole, true);
        monster.FastMoveTarget(true);
        monster.SpawnEffect(new("Sparks", () => new Node()));
        monster.TakeDamage(Freeze with { SlowValue = 1000, SlowTime = 9 }, row.HP + 10, iscri: true);
        // A hit on a dead monster must change nothing: health stays at -10 and the death is
        // counted once.
        monster.TakeDamage(default, 5, iscri: false);

        Assert.Equal((-10, 1), (monster.GetCurrentHp, EnemyManager.Instance.dieCount));
        Assert.True(EnemyManager.Instance.IsSpawnEnemy);
        // The dying monster still counts as present for a moment, and it must be back in the pool
        // before the loop below looks for it.
        game.Host.RunSeconds(0.5f);
        Assert.False(EnemyManager.Instance.IsSpawnEnemy);

        // Draws from the pool until the very same object comes back, and returns the others at
        // once. A different monster would prove nothing about what is left of the earlier life.
        for (EnemyObj next; (next = Spawn(row, new(20, 0))) != monster;)
            EnemyManager.Instance.DeSpawnEnemy(next);
        game.Host.RunSeconds(1);

        // A full second at row speed shows that freeze and slow are gone. The hole lay at y = 20,
        // so any pull left over would show in Y.
        Assert.Equal(20 - row.Speed, monster.Node.Position.X, 0.05f);
        Assert.Equal(0, monster.Node.Position.Y);
        Assert.Equal((row.HP, false, ownChildren), (monster.GetCurrentHp, monster.isFastMoveDir, monster.Node.Children.Count));
        Assert.Equal((Color.White, 0f, 1f), (monster.Spine.Color, monster.Spine.Flash, monster.Spine.Player.Speed));
    });

    [Fact]
    public void Flyers_leave_uncounted_and_a_revive_spares_one_boss() => Fresh.Run(() =>
    {
        using var game = QuietStage();
        var monsters = EnemyManager.Instance;
        Spawn(Monster("duskbat"), new(12, 0));
        // A flyer leaves by itself between 14.9 s and 15.1 s, and that is not a death.
        game.Host.RunSeconds(14.9f);
        Assert.True(monsters.IsSpawnEnemy);
        game.Host.RunSeconds(0.2f);
        Assert.Equal((false, 0, 0), (monsters.IsSpawnEnemy, monsters.dieCount, UIManager.Instance.enemyCount));

        Spawn(Monster("jellyling"), new(5, 0)).Dead();
        Spawn(Monster("jellyling"), new(6, 0));
        var first = Spawn(Monster("crab_king"), new(0, 20));
        Spawn(Monster("jelly_queen"), new(0, -20));
        monsters.MonsterAllDie();
        game.Host.RunSeconds(1.2f);
        Assert.Equal([first], monsters.GetEnemies());
        // The deaths are the jellyling killed by hand, the one killed by the revive and the queen.
        // The boss that was spawned first is spared.
        Assert.Equal((3, 1), (monsters.dieCount, monsters.bossCount));
    });

    [Fact]
    public void A_boss_pattern_fires_an_aimed_shot_and_a_fan_at_each_cool_down() => Fresh.Run(() =>
    {
        using var game = QuietStage();
        // The prefab is looked up while the game's own rows are loaded, before the test's single
        // row comes in.
        var shooter = MonsterSkillTable.Datas.First(skill => skill.ProjectileData is not null);
        var pattern = new BossPattern { projectilePrefab = MonsterShots.GetProjectilePrefab(shooter) };
        new MonsterSkillTable().LoadText("ID\tamount\tangle\tcoolTime\tspeed\tlifeTime\n1\t5\t90\t0.5\t1\t9");
        Scenes.Root.Add(new Node("Boss") { LocalPosition = new(-20, 0) }.Add(pattern));

        pattern.InitSetting(new(null) { monsterSkillIds = [1] });
        var rotations = Scenes.FindAll<OnDamageEnemy>().Select(shot => Math.Round(shot.Node.Rotation, 1));
        // Five shots across 90 degrees lie 22.5 apart, from -135 to -45. The aimed shot adds the
        // second -90, which points from the boss at x = -20 to her.
        Assert.Equal([-135, -112.5, -90, -90, -67.5, -45], rotations.Order());
        game.Host.RunSeconds(0.6f);
        // The second volley at 0.5 s makes 12 shots. Her death then holds back the one due at 1 s,
        // and a lifeTime of 9 keeps the earlier shots in the count.
        PlayerManager.Instance.deadCheck = true;
        game.Host.RunSeconds(0.6f);
        Assert.Equal(12, Scenes.FindAll<OnDamageEnemy>().Count());
    });

    [Fact]
    public void A_chain_leaps_up_to_three_units() => Fresh.Run(() =>
    {
        using var game = QuietStage();
        var row = new[] { 5, 8.5f, 2, -4 }.Select(x => Spawn(Monster("jellyling"), new(x, 0))).ToArray();

        // The chain starts at the nearest monster, x = 2, and leaps 3 units to x = 5. The next is
        // 3.5 away and x = -4 is 6 away, so it ends there although 9 were allowed.
        Assert.Equal([row[2], row[0]], EnemyManager.Instance.FindEnemyChainList(9));
        Assert.Equal([row[2], row[3], row[0]], EnemyManager.Instance.FindNearestEnemyList(3));
        Assert.Equal([row[2], row[3], row[0], row[1]], EnemyManager.Instance.GetCloserEnemies());
    });
}
