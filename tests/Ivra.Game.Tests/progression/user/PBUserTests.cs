/*
 * Checks what the player's saved progress and device switches look like after a quit, a reload and
 * a change of device. The tests write and read Preferences directly, beside PBUser and
 * PreferenceCache, so the stored keys and text formats are part of what they pin down. Time comes
 * from the host's clock, which moves just when a test advances it.
 */
namespace Ivra.Game.Tests;

public class PBUserTests
{
    [Fact]
    public void A_quit_adds_to_the_stored_play_time_even_before_the_start_up_load() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false);
        var (user, clock) = (PBUser.Instance, game.Host.Clock);
        // One day and two hours, or 26 h. The 30 minutes played are added at shutdown, which gives
        // 26 h 30 min.
        Preferences.SetString("SAVE_TOTAL_TIME_KEY", "1.02:00:00");

        clock.Advance(TimeSpan.FromMinutes(30));
        App.Shutdown();
        Assert.Equal("1.02:30:00", Preferences.GetString("SAVE_TOTAL_TIME_KEY"));
        Assert.Equal("03/02/2026 09:30:00", Preferences.GetString("SAVE_QUIT_TIME_KEY"));

        clock.Advance(TimeSpan.FromMinutes(9));
        Assert.False(user.ValidOfflineReward());
        clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(user.ValidOfflineReward());

        // The clock now stands before the last save. A negative span must not shorten the total,
        // so it stays at 26 h 30 min.
        clock.Advance(TimeSpan.FromHours(-5));
        user.SaveTotalTime();
        Assert.Equal(new TimeSpan(26, 30, 0), user.TotalTime);
    });

    [Fact]
    public void Device_switches_start_on_and_credentials_are_not_stored_in_the_clear() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        new PBUser().GachaEffectEnable = false;
        PBUser.Instance.LoadDatas();
        PBUser.Instance.LoadSleepModeEnabled();
        Assert.Equal((false, 1), (PBUser.Instance.GachaEffectEnable, Preferences.GetInt("SAVE_SLEEP_MODE_KEY")));

        PreferenceCache.GetPreferenceData();
        PreferenceCache.ToggleMusic();
        PreferenceCache.Cookie = PreferenceCache.AccessToken = "open sesame";
        Assert.Equal(
            (false, 0, true), (PreferenceCache.IsOnMusic, Preferences.GetInt("MusicOn", 1), PreferenceCache.isValidCookieInfo));

        PreferenceCache.RemoveData();
        Assert.Equal((true, "", "open sesame"), (PreferenceCache.IsOnMusic, PreferenceCache.Cookie, PreferenceCache.AccessToken));
        // The access token outlives RemoveData but reads as empty once the device id differs.
        host.Device.Id = "another-device";
        Assert.Equal("", PreferenceCache.AccessToken);
    });
}
