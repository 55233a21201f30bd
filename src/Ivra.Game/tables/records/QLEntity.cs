namespace Ivra.Tables;

/// <summary>
/// One row of a table: its id, its <see cref="ColumnAttribute">columns</see>, and the name and description that go with the id.
/// Records are shared, and never change once their table has loaded.
/// </summary>
public class QLEntity : Nullable
{
    public enum TableName { wealth = 1, level = 4, statdata = 100 }

    public const string namelangPath = "Name/{0}";
    public const string desclangPath = "Desc/{0}";

    /// <summary>The id of a row whose id cell is not a number.</summary>
    const int UnreadableId = 9999;

    string? _name;
    string? _desckey;

    public QLEntity(JSONObject? row = null)
    {
        if (row is not null)
            Init(row);
    }

    public int id { get; set; }
    public string getNameTerm => string.Format(namelangPath, id);
    public string getDescTerm => string.Format(desclangPath, id);

    /// <summary>In the current language.</summary>
    public string name => Localization.Translate(_name ??= getNameTerm);

    /// <summary>In the current language.</summary>
    public string descript => Localization.Translate(_desckey ??= getDescTerm);

    public string GetLocalizedName() => Localization.Translate(getNameTerm);

    public string GetLocalizedDesc() => Localization.Translate(getDescTerm);

    /// <summary>Changes nothing: a record keeps the id under which its table holds it.</summary>
    public void setId(int id) { }

    public virtual void Init(JSONObject row) => setDatas(row);

    public virtual void Update(JSONObject row) => setDatas(row);

    /// <summary>Reads the id and the columns. A record overrides it for what it derives from them.</summary>
    protected virtual void setDatas(JSONObject row)
    {
        var key = Has("ID") ? "ID" : "id";
        if (Has(key))
            id = row.GetInt(key, UnreadableId);
        foreach (var column in ColumnReader.Of(GetType()))
            column.Fill(this, row);

        // Either id column may be absent, so each is tested for before it is read.
        bool Has(string column) => row.Contains(column) && row.Get(column) is not null;
    }

    /// <summary>The records of a list of ids, without those that have none.</summary>
    internal static List<T> Resolve<T>(IEnumerable<int>? ids, Func<int, T?> find) where T : QLEntity =>
        [.. (ids ?? []).Select(find).OfType<T>()];
}
