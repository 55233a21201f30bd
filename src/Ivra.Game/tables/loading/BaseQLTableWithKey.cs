namespace Ivra.Tables;

/// <summary>A table with one record to a key. The last row of a repeated key wins, at the position of its first.</summary>
public abstract class BaseQLTableWithKey<T, Key>(string name, Func<JSONObject, T> jsontoData, Func<T, Key> getKey)
    : DataTable(name)
    where T : BaseQLData
    where Key : notnull
{
    static readonly OrderedDictionary<Key, T> s_dict = [];

    /// <summary>Every record, in table order.</summary>
    public static IReadOnlyList<T> Datas => s_dict.Values;

    public static T? GetData(Key key) => s_dict.GetValueOrDefault(key);

    /// <summary>Replaces the table's content.</summary>
    public sealed override void InsertData(List<JSONObject>? rows)
    {
        if (rows is null)
            return;
        s_dict.Clear();
        var watch = Watch;
        Dictionary<Key, int> rowOfKey = [];
        foreach (var record in Records(rows, jsontoData))
        {
            var key = getKey(record);
            // A repeated id is reported by the content check's cells rule; a repeated key of other columns, such as a trait
            // text's, is told to whoever watches.
            if (watch is not null && s_dict.TryGetValue(key, out var earlier) && earlier.id != record.id)
                watch.LeaveOut(rowOfKey[key], null, "a later row has the same key", watch.Building);
            if (watch is not null)
                rowOfKey[key] = watch.Building;
            s_dict[key] = record;
        }
    }
}

/// <summary>A table keyed by id.</summary>
public abstract class BaseQLTable<T>(string name, Func<JSONObject, T> jsontoData)
    : BaseQLTableWithKey<T, int>(name, jsontoData, record => record.id)
    where T : BaseQLData;
