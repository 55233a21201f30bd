/*
 * Checks timed effects on a monster: how freezes, slows and knockbacks overlap, run out and are
 * announced. The controller hangs on a node in a headless host, so its effects age as the host
 * runs, and the steps build on one another in time.
 */
namespace Ivra.Game.Tests;

public class StatusTests
{
    [Fact]
    public void Effects_stack_run_out_on_game_time_and_are_announced() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var status = new EnemyBuffController();
        new Node().Add(status).SetParent(null);
        List<(ActBuffType, bool)> heard = [];
        status.onBuffEffect = (kind, active) => heard.Add((kind, active));

        // A first roll that fails must not deafen the monster to the freezes that follow.
        status.SetBuff(new(FreezeRate: 1, FreezeTime: 9));
        Assert.False(status.IsFreeze());
        var freeze = new SkillValue(FreezeRate: 10000, FreezeTime: 2, SturnTime: 1);
        status.SetBuff(freeze);
        // A stun time without a stun rate must not stun.
        Assert.False(status.IsSturn());
        host.RunSeconds(1);
        status.SetBuff(freeze);
        Time.Scale = 0;
        host.RunSeconds(5);
        Time.Scale = 1;
        // The second freeze began after 1 second and lasts 2, so it ends at 3. The paused five
        // seconds do not count, which makes this 2.9 and the next step 3.1.
        host.RunSeconds(1.9f);
        Assert.True(status.IsFreeze());
        host.RunSeconds(0.2f);
        Assert.Equal([(ActBuffType.FREEZE, true), (ActBuffType.FREEZE, true), (ActBuffType.FREEZE, false)], heard);

        status.SetBuff(new(SlowValue: 3000, SlowTime: 2, KnockbackValue: 2));
        host.RunSeconds(0.2f);
        status.SetBuff(new(SlowValue: 7000, SlowTime: 1, KnockbackValue: 3));
        host.RunSeconds(0.2f);
        // getSpeed gives the strongest slow as a fraction, 7000 / 10000 = 0.7, not the speed that
        // is left.
        Assert.Equal((0.7f, 3), (status.getSpeed(), status.getKnockBack()));
        host.RunSeconds(1);
        // At 1.4 seconds the stronger slow, which ended at 1.2, is gone, and the first, which
        // lasts until 2, shows again.
        Assert.Equal((0.3f, false), (status.getSpeed(), status.IsKnockBack()));

        status.InitSeting();
        status.SetBuff(new(SlowValue: 1000, SlowTime: 1));
        // The 3000 slow had time left, so reading 0.1 rather than 0.3 proves that InitSeting
        // cleared it.
        Assert.Equal(0.1f, status.getSpeed());
    });
}
