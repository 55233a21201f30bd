/*
 * Plays monster skills from a small table and judges them by the heroine's health, the shots in
 * the scene and the monster's place. Each test loads its rows first, then adds dummies that name
 * them, and steps time by hand so that its checks fall just before or after a cool-down.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

public class MonsterSkillTests
{
    const int Unknown = 1, Melee = 2, Spray = 3, Charge = 4;

    const string Table = """
        ID	targetType	projectileId	coolTime	damageAtk	amount	angle	range	speed	lifeTime
        1	9	0	1	0	0	0	9	0	0
        2	1	0	2	0	0	0	1	0	0
        3	2	2039001	1	0	3	60	0	5	2
        4	3	0	5	7	0	0	4	10	0
        """;

    static float Health => PlayerManager.Instance.GetHP();

    [Fact]
    public void Monsters_strike_and_shoot_once_a_cool_down() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var (host, ground) = (game.Host, new ProvingGround(game));
        new MonsterSkillTable().LoadText(Table);
        new StatTable().LoadText("ID\tatk\thp\tscale\n102999999\t5\t100\t1");
        var full = Health;

        // The strike at 2 s misses from 3 units away and still spends its cool-down, so the next
        // one comes at 4 s: nothing has happened by 2.5 + 1.4 = 3.9 s, and 5 health is gone by 4.2
        // s.
        var biter = ground.AddDummy(new(3, 0), Unknown, Melee);
        host.RunSeconds(2.5f);
        biter.Place(new(0.9f, 0));
        host.RunSeconds(1.4f);
        Assert.Equal(full, Health);
        host.RunSeconds(0.3f);
        Assert.Equal(full - 5, Health);
        biter.Dead();

        var shooter = ground.AddDummy(new(-4, 0), Spray);
        host.RunSeconds(1.1f);
        Assert.Equal([-150, -120, -90], Shots().Select(shot => MathF.Round(shot.Node.Rotation)));
        shooter.Dead();
        host.RunSeconds(1);
        // One shot crosses the 4 units at speed 5 and costs another 5, while the other two outlive
        // their shooter.
        Assert.Equal((full - 10, 2), (Health, Shots().Count()));

        static IEnumerable<OnDamageEnemy> Shots() => Scenes.Root.GetAllBelow<OnDamageEnemy>();
    });

    [Fact]
    public void A_charge_warns_dashes_and_strikes_unless_it_is_cut_short() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var (host, ground) = (game.Host, new ProvingGround(game));
        new MonsterSkillTable().LoadText(Table);
        var (heroine, full) = (PlayerManager.Instance.PlayerTr, Health);

        // The uncut charge comes last because it alone costs health, so full holds for the cases
        // before it.
        Action<EnemyObj>?[] cutShorts = [monster => monster.Dead(), monster => monster.FastMoveTarget(false), null];
        foreach (var cutShort in cutShorts)
        {
            heroine.Teleport(default);
            var monster = ground.AddDummy(new(-9, 0), Charge);
            host.RunSeconds(5.5f);
            Assert.False(monster.isFastMoveDir);
            // Out of range the charge stays ready, so it begins without another 5 s wait.
            monster.Place(new(-3, 0));
            host.RunSeconds(0.9f);
            Assert.Equal([new(-3, 0), new(3, 0)], monster.Node.GetBelow<LineRenderer>()!.Points);
            heroine.Teleport(new(3, 1.2f));

            cutShort?.Invoke(monster);
            host.RunSeconds(0.3f);
            Assert.Null(monster.Node.GetBelow<LineRenderer>());
            Assert.Equal(cutShort is null, monster.Node.Position.X > -2);
            host.RunSeconds(0.7f);
            Assert.Equal((cutShort is null ? full - 7 : full, false), (Health, monster.isFastMoveDir));
            monster.Dead();
        }
    });
}
