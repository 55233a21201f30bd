namespace Ivra.Tables;

/// <summary>Loads one table. The object is dropped afterwards; the records stay in a static container of its class.</summary>
public abstract class DataTable(string name)
{
    public const string fullpath = "/Quillan/Asset/Table/Resources/";

    /// <summary>The file's name, without folder or extension.</summary>
    public string tableName => name;

    /// <summary>
    /// Hears what this table object's loads read and leave out, for the content check; null when nobody listens. It belongs to
    /// whoever made the object, so no other load reaches it.
    /// </summary>
    public ColumnWatch? Watch { get; set; }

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
        Insert(tableName, text);
    }

    public void LoadLocalFile(string tableName, bool useEncrypt, string? folder) =>
        Insert(tableName, TableText.Plain(TableText.BuiltIn(folder + tableName), useEncrypt));

    /// <summary>For development: prefers a working copy to the built-in one.</summary>
    public void LoadFile(string tableName, bool useEncrypt)
    {
        var file = TableText.Draft(fullpath, tableName) ?? TableText.BuiltIn(tableName);
        Insert(tableName, TableText.Plain(file, useEncrypt));
    }

    public void LoadText(string? text) => Insert("OkraFauna", text);

    /// <summary>
    /// Builds the rows one at a time, so that those above a failing row are kept. A failure names the row, counted from 1 below
    /// the header, and the column: the one that the reader blamed, else the last one that it asked for.
    /// </summary>
    protected IEnumerable<T> Records<T>(List<JSONObject> rows, Func<JSONObject, T> build) where T : QLEntity =>
        rows.Select((row, index) => Build(row, index + 1, build)).OfType<T>();

    T? Build<T>(JSONObject row, int record, Func<JSONObject, T> build) where T : QLEntity
    {
        var watch = Watch;
        watch?.Building = record;
        string? lastAsked = null;
        var heard = new JSONObject(row.Data, (column, read) =>
        {
            lastAsked = column;
            watch?.Hear(column, read);
        });
        try
        {
            return build(heard);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            var column = fault.Data[FaultColumn] as string ?? lastAsked;
            if (!SkipsMalformedRows)
            {
                throw new FormatException($"{fault.Message} Row: {row}", fault)
                {
                    Data = { ["row"] = record, [FaultColumn] = column },
                };
            }
            Log.Info($"Error = {row}");
            watch?.LeaveOut(record, column, fault.Message);
            return null;
        }
    }

    /// <summary>The key under which a reader's error may name the column at fault.</summary>
    public const string FaultColumn = "column";

    /// <summary>An error of a row gains the row's line in the file, counted from 1.</summary>
    void Insert(string key, string? text)
    {
        try
        {
            InsertData(TableText.Rows(key, text));
        }
        catch (FormatException fault) when (fault.Data["row"] is int record && text is not null)
        {
            fault.Data["line"] = TableText.LineOf(text, record);
            throw;
        }
    }
}
