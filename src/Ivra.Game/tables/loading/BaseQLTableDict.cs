namespace Ivra.Tables;

/// <summary>A table of lists of records, grouped by a key. Groups and their rows keep the order of the file.</summary>
public abstract class BaseQLTableDict<Ukey, Tvalue>(
    string name, Func<JSONObject, Tvalue> GetData_Json, Func<Tvalue, Ukey> GetKey_Data)
    : DataTable(name)
    where Ukey : notnull
    where Tvalue : BaseQLData
{
    static readonly OrderedDictionary<Ukey, List<Tvalue>> s_dictlist = [];

    public static IReadOnlyDictionary<Ukey, List<Tvalue>> dictData => s_dictlist;

    /// <summary>Replaces the table's content.</summary>
    public sealed override void InsertData(List<JSONObject>? rows)
    {
        if (rows is null)
            return;
        s_dictlist.Clear();
        foreach (var record in Records(rows, GetData_Json))
        {
            var key = GetKey_Data(record);
            if (!s_dictlist.TryGetValue(key, out var group))
                s_dictlist[key] = group = [];
            group.Add(record);
        }
    }
}
