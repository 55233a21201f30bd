namespace Ivra.Tables;

/// <summary>Loads one table. The object is dropped afterwards; the records stay in a static container of its class.</summary>
public abstract class DataTable(string name)
{
    public const string fullpath = "/Quillan/Asset/Table/Resources/";

    /// <summary>The file's name, without folder or extension.</summary>
    public string tableName => name;

    /// <summary>Otherwise a malformed row ends the table's load.</summary>
    protected virtual bool SkipsMalformedRows => false;

    public abstract void InsertData(List<JSONObject>? rows);

    public virtual void LoadFileDatas() { }

    /// <summary>Loads the downloaded file, or failing that the built-in copy.</summary>
    public void loadDatas() => LoadStaticFiles(tableName, useEncrypt: false, debuglog: false);

    public void LoadStaticFiles(string tableName, bool useEncrypt, bool debuglog)
    {
        if (TableText.Downloaded(tableName) is not { } file)
        {
            Log.Error(tableName);
            LoadLocalFile(tableName, useEncrypt: false, "");
            return;
        }
        var text = TableText.Plain(file, useEncrypt);
        if (useEncrypt && debuglog && text is not null)
            UtillText.WriteString(text, tableName, true);
        InsertData(TableText.Rows(tableName, text));
    }

    public void LoadLocalFile(string tableName, bool useEncrypt, string? folder) =>
        InsertData(TableText.Rows(tableName, TableText.Plain(TableText.BuiltIn(folder + tableName), useEncrypt)));

    /// <summary>For development: prefers a working copy to the built-in one.</summary>
    public void LoadFile(string tableName, bool useEncrypt)
    {
        var file = TableText.Draft(fullpath, tableName) ?? TableText.BuiltIn(tableName);
        InsertData(TableText.Rows(tableName, TableText.Plain(file, useEncrypt)));
    }

    public void LoadText(string? text) => InsertData(TableText.Rows("OkraFauna", text));

    /// <summary>Builds the rows one at a time, so that those above a failing row are kept.</summary>
    protected IEnumerable<T> Records<T>(List<JSONObject> rows, Func<JSONObject, T> build) where T : QLEntity =>
        rows.Select(row => Build(row, build)).OfType<T>();

    T? Build<T>(JSONObject row, Func<JSONObject, T> build) where T : QLEntity
    {
        try
        {
            return build(row);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            if (!SkipsMalformedRows)
                throw new FormatException($"{fault.Message} Row: {row}", fault);
            Log.Info($"Error = {row}");
            return null;
        }
    }
}
