using System.Globalization;

namespace Ivra.Progression;

/// <summary>What belongs to the device and not to an account: the one-time start-up, play time and a few switches.</summary>
public sealed partial class PBUser : Quillan.TN_Singleton<PBUser>
{
    bool gachaEffect = true;
    bool effectEnabled;

    public static bool isInit { get; private set; }

    /// <summary>The lobby has been reached in this process.</summary>
    public static bool isEnterGame { get; set; }

    public static bool IsLoadingScene => false;
    public static AtlasType UIAtlas => AtlasType.UIAtlas;
    public static SceneEnum Scene => SceneController.Instance.Scene;

    /// <summary>Local time, as are the other times here.</summary>
    public DateTime QuitTime { get; private set; } = Now;

    /// <summary>The start of the play time that is not yet in <see cref="TotalTime"/>.</summary>
    public DateTime StarTime { get; private set; } = Now;

    public TimeSpan TotalTime { get; private set; }
    public DateTime ControllTime { get; private set; }
    public bool IsGetOfflineReward { get; set; }

    /// <summary>Stored only by <see cref="SaveSleepMode"/>.</summary>
    public bool SleepModeEnable { get; set; }

    /// <summary>Whether a box opens with its animation.</summary>
    public bool GachaEffectEnable
    {
        get => gachaEffect;
        set => WriteSwitch(Config.SAVE_GACHA_EFFECT, gachaEffect = value);
    }

    public bool EffectEnabled
    {
        get => effectEnabled;
        set => WriteSwitch(Config.SAVE_EFFECT_ENABLED_KEY, effectEnabled = value);
    }

    static DateTime Now => App.Clock.GetLocalNow().DateTime;

    /// <summary>Loads the tables and the device's settings, once in a process.</summary>
    public static void Init()
    {
        if (isInit)
            return;
        LoadStaticDatas();
        Instance.LoadDatas();
        isInit = true;
    }

    public void LoadDatas()
    {
        LoadQuitTime();
        LoadEffectGacha();
        LoadTotalTime();
        SaveStartTime();
    }

    public void LoadQuitTime()
    {
        if (!Preferences.Has(Config.SAVE_QUIT_TIME_KEY))
            return;
        var stored = Preferences.GetString(Config.SAVE_QUIT_TIME_KEY);
        QuitTime = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;
    }

    public void SaveQuitTime()
    {
        QuitTime = Now;
        Preferences.SetString(Config.SAVE_QUIT_TIME_KEY, QuitTime.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The time away, less the margin that earns nothing.</summary>
    public TimeSpan GetQuitTimeDistance() => Now - QuitTime - TimeSpan.FromMinutes(Config.CONST_MIN_OFFLINE_REWARD_MIN);

    public bool ValidOfflineReward() =>
        !IsGetOfflineReward && GetQuitTimeDistance().TotalMinutes > Config.CONST_MIN_OFFLINE_REWARD_MIN;

    public void LoadEffectGacha() => gachaEffect = ReadSwitch(Config.SAVE_GACHA_EFFECT);

    public void LoadEffectEnabled() => effectEnabled = ReadSwitch(Config.SAVE_EFFECT_ENABLED_KEY);

    public void LoadSleepModeEnabled()
    {
        SleepModeEnable = ReadSwitch(Config.SAVE_SLEEP_MODE_KEY);
        if (!Preferences.Has(Config.SAVE_SLEEP_MODE_KEY))
            SaveSleepMode();
    }

    public void SaveSleepMode() => WriteSwitch(Config.SAVE_SLEEP_MODE_KEY, SleepModeEnable);

    public void SaveStartTime() => StarTime = Now;

    public void SaveControllTime() => ControllTime = Now;

    public void LoadTotalTime()
    {
        var stored = Preferences.GetString(Config.SAVE_TOTAL_TIME_KEY);
        var isValid = TimeSpan.TryParse(stored, CultureInfo.InvariantCulture, out var total) && total > TimeSpan.Zero;
        TotalTime = isValid ? total : TimeSpan.Zero;
    }

    /// <summary>Adds the time played to the stored total, which it reads first: a quit may precede any start-up load.</summary>
    public void SaveTotalTime()
    {
        LoadTotalTime();
        var now = Now;
        if (StarTime < now)
            TotalTime += now - StarTime;
        StarTime = now;
        Preferences.SetString(Config.SAVE_TOTAL_TIME_KEY, TotalTime.ToString());
    }

    static bool ReadSwitch(string key) => Preferences.GetInt(key, 1) == 1;

    static void WriteSwitch(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
