namespace Ivra.Tables;

/// <summary>A table that keeps every row in file order. It is never cleared, and the first row of a repeated id wins.</summary>
public abstract class ListTable<T>(string name, Func<JSONObject, T> build) : DataTable(name) where T : QLEntity
{
    static readonly List<T> s_datas = [];

    public static IReadOnlyList<T> Datas => s_datas;

    public static T? GetData(int id)
    {
        foreach (var record in s_datas)
        {
            if (record.id == id)
                return record;
        }
        return null;
    }

    public sealed override void InsertData(List<JSONObject>? rows)
    {
        foreach (var record in Records(rows ?? [], build))
            s_datas.Add(record);
    }
}
