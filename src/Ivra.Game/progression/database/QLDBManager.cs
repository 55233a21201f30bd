using TN;

namespace Ivra.Progression;

/// <summary>The local player database. Its records exist from <see cref="Init"/> on, and are saved in one entry.</summary>
public static class QLDBManager
{
    const string SaveKey = "PBS";
    const string UnreadKey = "hasUnreadMessage";
    const int LaboratoryStepType = 1;

    static QLDBData[] registry = [];

    public static bool Inited { get; set; }
    public static QLWealth Wealth { get; set; } = null!;
    public static QLDBCharacter Character { get; set; } = null!;
    public static QLDBRelic Relic { get; set; } = null!;
    public static QLDBPlayer Player { get; set; } = null!;
    public static QLDungeonStage Dungeon { get; set; } = null!;

    /// <summary>Holds credentials, so it is kept out of the registry and the save.</summary>
    public static QLAccountInfo? AccountInfo { get; set; }

    public static bool hasUnreadMessage { get; set; }

    /// <summary>The player's progress in the laboratory, once the server has sent it.</summary>
    public static UserStepInfo? stepvalue => UserStepManager.Instance.Get(LaboratoryStepType);

    public static void Init()
    {
        if (Inited)
            return;
        AccountInfo = new();
        registry = [Wealth = new(), Character = new(), Relic = new(), Player = new(), Dungeon = new()];
        Inited = true;
        Load();
    }

    public static void Load() => ImportJson(SaveEntry.Read(SaveKey));

    /// <summary>
    /// Does nothing before <see cref="Init"/>: a pause on the splash screen must not wipe a save that was never read.
    /// </summary>
    public static void Save()
    {
        if (Inited)
            SaveEntry.Write(SaveKey, ExportJson());
    }

    public static JSONObject ExportJson() =>
        new(registry.ToDictionary(record => record.Key, object? (record) => record.ExportJson()?.Data));

    public static void ImportJson(JSONObject? data)
    {
        if (data is null)
            return;
        foreach (var record in registry)
        {
            if (record.ContainData(data) && record.ExportData(data) is { } share)
                record.ImportJson(share);
        }
        if (data.Contains(UnreadKey))
            hasUnreadMessage = data.GetBoolean(UnreadKey);
    }

    /// <summary>Empties the records for the next player. They stay registered.</summary>
    public static void Clear()
    {
        foreach (var record in registry)
            record.Clear();
    }

    /// <summary>Makes new records and reads the save into them.</summary>
    public static void ResetData()
    {
        Logout(deletePrevLoginInfo: false);
        Init();
    }

    public static void Logout(bool deletePrevLoginInfo) => (registry, Inited) = ([], false);

    /// <summary>Whether the database deals with a server error itself, which it does for none.</summary>
    public static bool ErrorCodeCheck(int code) => false;
}
