/*
 * Gives typed access to settings that the device stores as numbers or texts under string keys.
 * Reads go through Number and Text, which prefer the in-memory dictionaries and fall back to
 * Preferences while those are null. Writes go through the Set overloads, which change both the
 * store and, if it is filled, the cache. Switches are numbers, 1 for on, and dates are texts. The
 * access token, login id and cookie bypass all this and live in SecretStore.
 */
using System.Globalization;

namespace Ivra.Progression;

/// <summary>Device preferences, read from the store until <see cref="GetPreferenceData"/>, and from memory after it.</summary>
public static class PreferenceCache
{
    const string LangKey = "LangType", MusicKey = "MusicOn", SfxKey = "SFXOn", PushKey = "serverPushOn";
    const string PlayCountKey = "PlayCount";
    const string AdTimeKey = "showTimeForAD", CrmTimeKey = "showTimeForCRM", ReviewKey = "isShowReviewPopup";
    const string AlreadyLoginKey = "AlreadyLogin", TallwickLoginKey = "IsTallwickLogin";
    const string VersionKey = "gameVersion", SlotKey = "selectSlotNum";
    const string TokenName = "TallwickAT", IdName = "TallwickId", CookieName = "Cookie";

    /// <summary>
    /// Stands in for a date that is missing or cannot be parsed, so callers of Date need no null
    /// check.
    /// </summary>
    static readonly DateTime NeverShown = new(1970, 1, 1, 12, 0, 0);

    /// <summary>
    /// Lists the number keys with the value that each has while nothing is stored. Number looks its
    /// key up here, so a key left out would throw KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<string, int> NumberDefaults = new()
    {
        [MusicKey] = 1,
        [SfxKey] = 1,
        [PushKey] = 1,
        [PlayCountKey] = 0,
        [AlreadyLoginKey] = 0,
        [TallwickLoginKey] = 0,
        [ReviewKey] = 0,
        [SlotKey] = 1,
    };

    /// <summary>
    /// A new text key belongs here too: once the cache is filled, Text throws for a key that was
    /// not loaded into it.
    /// </summary>
    static readonly string[] TextKeys = [LangKey, AdTimeKey, CrmTimeKey, VersionKey];

    /// <summary>
    /// Null means not loaded. The two are filled and dropped together.
    /// </summary>
    static Dictionary<string, int>? numbers;
    static Dictionary<string, string>? texts;

    public static bool IsOnMusic => IsOn(MusicKey);
    public static bool IsOnSFX => IsOn(SfxKey);
    public static bool IsOnServerPush => IsOn(PushKey);
    public static bool IsAlreadyLogin => IsOn(AlreadyLoginKey);
    public static bool IsTallwickLogin => IsOn(TallwickLoginKey);
    public static bool IsShowReviewPopup => IsOn(ReviewKey);
    public static bool IsLangDefault => GetLang() == GetSystemLangType();
    public static string GameVersion => Text(VersionKey);
    public static int playCount { get => Number(PlayCountKey); set => Set(PlayCountKey, value); }

    public static string AccessToken { get => SecretStore.Get(TokenName); set => SecretStore.Set(TokenName, value); }
    public static string LoginId { get => SecretStore.Get(IdName); set => SecretStore.Set(IdName, value); }
    public static string Cookie { get => SecretStore.Get(CookieName); set => SecretStore.Set(CookieName, value); }
    public static bool isValidCookieInfo => Cookie != "";

    public static void GetPreferenceData()
    {
        // While the dictionary is being built the field is still null, so Number reads the store
        // and not the cache. A second call changes nothing.
        numbers ??= NumberDefaults.Keys.ToDictionary(key => key, Number);
        texts ??= TextKeys.ToDictionary(key => key, Text);
    }

    /// <summary>Deletes every entry but the access token and the login id, and drops the cache.</summary>
    public static void RemovePreferenceData()
    {
        // The last key is in neither list, so it is added by hand. The cache has to go as well, or
        // reads would still answer the deleted values.
        foreach (var key in NumberDefaults.Keys.Concat(TextKeys).Append("isUnzipUnitAsset"))
            Preferences.Delete(key);
        SecretStore.Delete(CookieName);
        (numbers, texts) = (null, null);
    }

    public static void RemoveData()
    {
        // The cache is refilled from the emptied store, so the numbers are back at their defaults:
        // music on, play count 0, slot 1.
        RemovePreferenceData();
        GetPreferenceData();
    }

    public static string GetUniqueID() => App.Device.Id;

    /// <summary>Asks for the system's language by its short code, and answers the language that is then current.</summary>
    public static string GetSystemLangType()
    {
        // This assigns the game's current language, so reading IsLangDefault, or GetLang with
        // nothing stored, changes it too.
        Localization.Language = App.Device.SystemLanguage == "English" ? "eng" : "kor";
        return Localization.Language;
    }

    public static string GetLang() => Text(LangKey) is { Length: > 0 } stored ? stored : GetSystemLangType();

    public static void SetLangType(int langType) => Set(LangKey, langType.ToString(CultureInfo.InvariantCulture));

    /// <summary>Has no effect: the language is chosen in the settings.</summary>
    public static void ToggleLang() { }

    public static void SetMusicOn(bool on) => Set(MusicKey, on);

    /// <summary>
    /// With nothing stored, the default 1 reads as on, so the first toggle stores 0.
    /// </summary>
    public static void ToggleMusic() => SetMusicOn(!IsOnMusic);

    public static void SetSFXOn(bool on) => Set(SfxKey, on);

    public static void ToggleSound() => SetSFXOn(!IsOnSFX);

    public static void SetServerPush(bool on) => Set(PushKey, on);

    public static DateTime GetShowTimeForAD() => Date(AdTimeKey);

    public static void SetShowTimeForAD(DateTime time) => Set(AdTimeKey, time);

    public static DateTime GetShowTimeForCRM() => Date(CrmTimeKey);

    public static void SetShowTimeForCRM(DateTime time) => Set(CrmTimeKey, time);

    public static void SetAlreadyLogin() => Set(AlreadyLoginKey, true);

    public static void ResetAlreadyLogin() => Set(AlreadyLoginKey, false);

    public static void LoginSuccess(bool isTallwickLogin)
    {
        Set(TallwickLoginKey, isTallwickLogin);
        SetAlreadyLogin();
    }

    public static void ShowReviewPopup() => Set(ReviewKey, true);

    public static void SaveGameVersion(string version) => Set(VersionKey, version);

    public static int GetSelectSlotNumber() => Number(SlotKey);

    public static void SetSelectSlotNumber(int number) => Set(SlotKey, number);

    /// <summary>
    /// Takes the cached number if the cache is filled, else the stored one, else the key's default.
    /// </summary>
    static int Number(string key) => numbers?[key] ?? Preferences.GetInt(key, NumberDefaults[key]);

    static string Text(string key) => texts?[key] ?? Preferences.GetString(key);

    static bool IsOn(string key) => Number(key) == 1;

    static DateTime Date(string key) => ServerDate.Parse(Text(key)) ?? NeverShown;

    static void Set(string key, bool on) => Set(key, on ? 1 : 0);

    /// <summary>
    /// The invariant culture keeps the device's regional settings out of the text that Date later
    /// parses.
    /// </summary>
    static void Set(string key, DateTime time) => Set(key, time.ToString(ServerDate.Format, CultureInfo.InvariantCulture));

    static void Set(string key, int number)
    {
        // Skipped while the cache is not loaded. Once it is, leaving this out would make reads
        // answer the old number although the store has the new one.
        numbers?[key] = number;
        Preferences.SetInt(key, number);
    }

    static void Set(string key, string text)
    {
        texts?[key] = text;
        Preferences.SetString(key, text);
    }
}
