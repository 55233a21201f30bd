using System.Collections;

namespace TN;

/// <summary>Server records in order of arrival. A merge overwrites one in place or appends one, and never removes any.</summary>
/// <param name="matchKey">The member of an entry that holds its id.</param>
/// <param name="hasRow">For records that are of no use without their table row: whether an id has one.</param>
/// <param name="keepsRecords">For records that screens hold on to: a reload after a clear updates the same objects.</param>
sealed class RecordList<T>(string matchKey, Predicate<int>? hasRow = null, bool keepsRecords = false) : IReadOnlyList<T>
    where T : ServerRecord, new()
{
    readonly OrderedDictionary<long, T> records = [];

    /// <summary>What a clear let go of, for the next merge of the same id to take up again.</summary>
    readonly Dictionary<long, T> former = [];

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

        var record = Get(id) ?? (former.Remove(id, out var kept) ? kept : new T());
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

    public void Clear()
    {
        if (keepsRecords)
        {
            foreach (var (id, record) in records)
                former[id] = record;
        }
        records.Clear();
    }

    public IEnumerator<T> GetEnumerator() => records.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
