namespace Ivra.Progression;

public abstract class ListDataBase : Nullable;

/// <summary>One record of the local player database.</summary>
public abstract class QLDBData(string key = "") : ListDataBase
{
    /// <summary>The name under which the record is registered and saved.</summary>
    public string Key { get; } = key;

    public virtual void Clear() { }

    /// <summary>This record's share of a whole database.</summary>
    public virtual JSONObject? ExportData(JSONObject response) => response.GetJSONObject(Key);

    public virtual bool ContainData(JSONObject data) => data.Contains(Key);

    public abstract void ImportJson(JSONObject data);

    public abstract JSONObject? ExportJson();

    /// <summary>
    /// Stores this record alone, in an entry named after its key. The database saves its records together instead.
    /// </summary>
    public void Save() => SaveEntry.Write(Key, ExportJson());

    public void Load()
    {
        if (SaveEntry.Read(Key) is { } data)
            ImportJson(data);
        else
            Log.Warning($"QLEntity Load Fail : {Key}");
    }
}
