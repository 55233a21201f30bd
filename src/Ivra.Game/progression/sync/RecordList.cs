using System.Collections;

namespace TN;

/// <summary>Server records in order of arrival. A merge overwrites one in place or appends one, and never removes any.</summary>
/// <param name="matchKey">The member of an entry that holds its id.</param>
/// <param name="hasRow">For records that are of no use without their table row: whether an id has one.</param>
sealed class RecordList<T>(string matchKey, Predicate<int>? hasRow = null) : IReadOnlyList<T> where T : ServerRecord, new()
{
    readonly OrderedDictionary<long, T> records = [];

    public int Count => records.Count;
    public IReadOnlyDictionary<long, T> ById => records;

    public T this[int index] => records.GetAt(index).Value;

    public T? Get(long id) => records.GetValueOrDefault(id);

    /// <summary>The record that took the entry, or null if the entry was skipped.</summary>
    public T? Merge(JSONObject? entry)
    {
        if (entry?.Get(matchKey) is null)
            return null;
        var id = entry.GetLong(matchKey);
        if (hasRow is not null && (id != (int)id || !hasRow((int)id)))
        {
            Log.Warning($"Skipped the server's {typeof(T).Name} {id}, which has no table row.");
            return null;
        }

        var record = Get(id) ?? new T();
        record.Update(entry);
        return records[id] = record;
    }

    public void MergeAll(IEnumerable<JSONObject>? entries, Action<T>? merged = null)
    {
        foreach (var entry in entries ?? [])
        {
            if (Merge(entry) is { } record)
                merged?.Invoke(record);
        }
    }

    public void Clear() => records.Clear();

    public IEnumerator<T> GetEnumerator() => records.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
