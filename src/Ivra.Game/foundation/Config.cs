namespace Ivra.Foundation;

/// <summary>The client's addresses and preference keys. Only the server switch changes while the game runs.</summary>
public static class Config
{
    public enum Store { google, oneStore, App, None }

    public const Store store = Store.google;

    /// <summary>Minutes away before an offline reward is due.</summary>
    public const int CONST_MIN_OFFLINE_REWARD_MIN = 5;

    public const string SAVE_QUIT_TIME_KEY = nameof(SAVE_QUIT_TIME_KEY);
    public const string SAVE_TOTAL_TIME_KEY = nameof(SAVE_TOTAL_TIME_KEY);
    public const string SAVE_GACHA_EFFECT = nameof(SAVE_GACHA_EFFECT);
    public const string SAVE_EFFECT_ENABLED_KEY = nameof(SAVE_EFFECT_ENABLED_KEY);
    public const string SAVE_SLEEP_MODE_KEY = nameof(SAVE_SLEEP_MODE_KEY);

    /// <summary>1 once a stage has been cleared with the best rank, so that the lobby may ask for a review.</summary>
    public const string REVIEW_DUE_KEY = "_REVIEWPOPUP_ENDGAME";

    /// <summary>After the nickname: 1 when that stage belonged to one of the first chapters.</summary>
    public const string REVIEW_CONDITION_KEY = "_REVIEWPOPUP_CONDITION";

    /// <summary>The production server, or the test server; the version reply decides.</summary>
    public static bool IS_REAL { get; set; } = true;

    public static string BASE_URL_REAL => Address("productionServer");
    public static string BASE_URL_QA => Address("testServer");
    public static string BASE_URL => IS_REAL ? BASE_URL_REAL : BASE_URL_QA;

    /// <summary>The game's page in the store; empty when there is none.</summary>
    public static string STORE_URL => App.Setting("storeUrl") ?? "";

    /// <summary>The setting "server" stands for both servers, unless one has a setting of its own.</summary>
    static string Address(string ownSetting) => (App.Setting(ownSetting) ?? App.Setting("server") ?? "").TrimEnd('/');
}
