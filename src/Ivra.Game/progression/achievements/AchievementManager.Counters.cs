using System.Globalization;

namespace TN;

// The counters live in the preference store, as decimal text under keys that begin with the player's nickname.
public sealed partial class AchievementManager
{
    const string DayKey = "DAY_DATE";

    /// <summary>Lets a tester speed the counters up. The game never writes it.</summary>
    static int Multiplier => Preferences.GetInt("AchievementCheat", 1);

    /// <summary>The two currency counters are kept for each currency; the others ignore the id.</summary>
    public string GetKey(ClearType clearType, int id) =>
        clearType is ClearType.GetWealth or ClearType.UseWealth ? $"{clearType}_{id}" : clearType.ToString();

    public long GetClearTypeValue(ClearType clearType, int id) => Read(GetKey(clearType, id));

    public long getSaveData(ClearType clearType) => Read(clearType.ToString());

    /// <summary>Adds to a counter.</summary>
    public void saveAchievementData(ClearType clearType, long quantity = 1) =>
        Write(clearType.ToString(), getSaveData(clearType) + quantity * Multiplier);

    /// <summary>Keeps a ranking score that beats both the one before and the stored one.</summary>
    public void saveAchievementData(ClearType clearType, int id, long quantity, long beforeQuantity)
    {
        if (clearType == ClearType.RankingDungeonScore && beforeQuantity < quantity
            && GetClearTypeValue(clearType, id) < quantity)
            Write(GetKey(clearType, id), quantity);
    }

    public void saveWealthValue(ClearType clearType, WealthType wealthType, long value)
    {
        var key = GetKey(clearType, (int)wealthType);
        if (value > 0)
            Write(key, (Read(key) + value) * Multiplier);
    }

    /// <summary>Overwrites a counter.</summary>
    public void saveRankAchievementData(ClearType clearType, long quantity) => Write(clearType.ToString(), quantity * Multiplier);

    /// <summary>Counts today as attended, and says whether it had not been counted yet.</summary>
    public bool saveDayCheck()
    {
        var today = Timef.time.Date;
        var stored = Preferences.GetString(QLDBManager.Player.OwnKey(DayKey));
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var counted) && counted.Date == today)
            return false;
        Preferences.SetString(QLDBManager.Player.OwnKey(DayKey), today.ToString(CultureInfo.InvariantCulture));
        saveAchievementData(ClearType.Attendence);
        return true;
    }

    static long Read(string key) =>
        long.TryParse(Preferences.GetString(QLDBManager.Player.OwnKey(key)), CultureInfo.InvariantCulture, out var count)
            ? count
            : 0;

    static void Write(string key, long count) =>
        Preferences.SetString(QLDBManager.Player.OwnKey(key), count.ToString(CultureInfo.InvariantCulture));
}
