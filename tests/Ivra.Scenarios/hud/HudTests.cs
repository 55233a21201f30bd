/*
 * Checks that the display and the speed of time follow the run. The first test combines each
 * chosen speed with several ways of opening and closing a popup. The second takes a single run
 * from a boss fight through timed pickups to its tenth minute, so its steps build on one another.
 */
using Ivra.Tools;
using static Ivra.Scenarios.PaidRun;

namespace Ivra.Scenarios;

public class HudTests
{
    [Fact]
    public void Every_way_of_pausing_returns_to_the_chosen_speed() => Fresh.Run(() =>
    {
        using var run = new PaidRun();
        var host = run.Host;
        (string Popup, Action Open, Action Close)[] breaks =
        [
            (nameof(PausePopup), () => host.Press("Pause"), () => host.Press("Pause_Resume")),
            (nameof(PausePopup), () => host.PressKey(Key.Back), () => host.PressKey(Key.Back)),
            (nameof(PausePopup), LookAway, () => host.Press("PausePopup/Close")),
            (nameof(InventoryPopup), () => host.Press("Bag"), () => host.PressKey(Key.Back)),
            (nameof(LevelupPopup), LevelUpAndTryToPause, () => host.Press("LevelupPopup/Offer1")),
        ];

        // The speeds in the order in which the button brings them up: from 1 to 1.5, then 2, then
        // back to 1.
        foreach (var speed in new[] { 1.5f, 2, 1 })
        {
            host.Press("Speed");
            foreach (var (popup, open, close) in breaks)
            {
                open();
                run.AssertHeldBy(popup);
                close();
                var before = Time.Now;
                host.RunSeconds(0.5f);
                Assert.Empty(Open);
                // Half a second of host time has to move game time by half the speed, for instance
                // 0.75 at 1.5.
                Assert.Equal(speed / 2, Time.Now - before, 0.01);
            }
        }

        void LookAway()
        {
            // Coming back to the app does not resume the run; the popup stays until it is closed.
            App.SetPaused(true);
            App.SetPaused(false);
        }

        void LevelUpAndTryToPause()
        {
            // The level-up popup is already due, so neither the Back key nor looking away may put
            // a pause popup in its place or on top.
            Player.AddExp((int)Player.fullExp);
            host.PressKey(Key.Back);
            LookAway();
        }
    });

    [Fact]
    public void The_boss_bar_the_countdowns_and_the_time_notice_follow_the_run() => Fresh.Run(() =>
    {
        using var run = new PaidRun();
        var host = run.Host;
        Stagehand.Disarm();
        var boss = Stagehand.Spawn(Stagehand.Monster("crab_king"), new(0, 25));
        // Read while the boss is alive, since both values are needed after it has fallen.
        var (health, score) = (boss.GetCurrentHp, boss.data!.KillScore);
        boss.TakeDamage(default, health / 4, iscri: false);
        host.RunSeconds(0.3f);
        Assert.True(host.Sees($"{health - health / 4:N0} / {health:N0}"));
        Assert.Equal("1", Hud.enemyCountText.Text);
        boss.TakeDamage(default, health, iscri: false);
        host.RunSeconds(2);
        Assert.False(Hud.bosshealthPopup.Node.Active);
        Assert.Equal(("1", $"{score}", "0"), (Hud.killCountText.Text, Hud.scoreCountText.Text, Hud.enemyCountText.Text));

        string[] Countdowns() => [.. Hud.activeItemPopup.Node.GetAllBelow<ActiveItemCell>().Select(cell => cell.Text.Text)];
        (ItemType Taken, float Seconds, string[] Shown)[] steps =
        [
            (ItemType.SpeedUp, 5, ["3"]), (ItemType.SpeedUp, 1, ["7"]), (ItemType.Super, 1, ["6", "5"]),
            (ItemType.Gold, 7, []), (ItemType.Super, 1, ["5"]),
        ];
        // SpeedUp shows 3 after 5 seconds. Taken again it shows 7 after one more, so the countdown
        // starts afresh instead of adding up. Super then joins it with a countdown of its own.
        // Gold has none, and its 7 seconds let both others run out.
        foreach (var (taken, seconds, shown) in steps)
        {
            Stagehand.Drop(taken, default);
            host.RunSeconds(seconds);
            Assert.Equal(shown, Countdowns());
        }

        // The longest frame keeps the number of frames for ten minutes low.
        host.FrameSeconds = Time.LongestFrame;
        foreach (var minutes in new[] { 5, 10 })
        {
            // The limit of 301 seconds is just over the five minutes that lie between one notice
            // and the next.
            host.RunUntil(() => host.Sees($"{minutes} minutes survived"), 301);
            Assert.StartsWith($"00:{minutes:00}:00", InGameManager.Instance.GetClockString());
            host.RunSeconds(4.2f);
            Assert.False(Hud.timeNotice.Active);
        }
    });
}
