/*
 * Feeds the first row of a table to a subclass. The public loaders differ only in where they look
 * for the text; Load then decrypts it if asked, splits it into rows and calls InsertData.
 */
namespace Ivra.Tables;

/// <summary>Loads a table of which only the first row counts.</summary>
public abstract class DataTableSingle
{
    public const string defaultpath = "Table/";
    public const string fullpath = DataTable.fullpath + defaultpath;

    public abstract void InsertData(JSONObject row);

    /// <summary>Loads the downloaded file, with no fallback.</summary>
    public void LoadStaticFile(string tableName, bool useEncrypt) => Load(tableName, TableText.Downloaded(tableName), useEncrypt);

    public void LoadFile(string tableName, bool useEncrypt) =>
        Load(tableName, TableText.Draft(fullpath, tableName) ?? TableText.BuiltIn(defaultpath + tableName), useEncrypt);

    public void LoadLocalFile(string tableName, bool useEncrypt) =>
        Load(tableName, TableText.BuiltIn(defaultpath + tableName), useEncrypt);

    void Load(string tableName, string? file, bool useEncrypt)
    {
        // An absent or undecryptable text gives an empty list, so InsertData is not called and the
        // subclass keeps its earlier state.
        if (TableText.Rows(tableName, TableText.Plain(file, useEncrypt)) is [var first, ..])
            InsertData(first);
    }
}
