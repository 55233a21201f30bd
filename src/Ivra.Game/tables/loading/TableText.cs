using System.Text;

namespace Ivra.Tables;

/// <summary>Where the text of a table is found, and how it becomes rows.</summary>
static class TableText
{
    public static string DownloadPath(string tableName)
    {
        var folder = tableName.Contains("Table/") ? "" : "Table/";
        var extension = tableName.Contains(".txt") ? "" : ".txt";
        return $"{App.DataFolder}/Assets/{folder}{tableName}{extension}";
    }

    /// <summary>Null, and an error in the log, when the table was not downloaded.</summary>
    public static string? Downloaded(string tableName)
    {
        var path = DownloadPath(tableName);
        var text = Read(path);
        if (text is null)
            Log.Error("File is not exist " + path);
        return text;
    }

    public static string? BuiltIn(string name) => Content.ReadText($"tables/{name}.txt");

    /// <summary>A developer's working copy, in a folder beside the program.</summary>
    public static string? Draft(string folder, string tableName) =>
        Read(Path.Join(AppContext.BaseDirectory, folder, tableName + ".txt"));

    public static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Null when an encrypted text cannot be decrypted.</summary>
    public static string? Plain(string? text, bool isEncrypted)
    {
        if (text is null || !isEncrypted)
            return text;
        try
        {
            var cipher = Convert.FromBase64String(text);
            return Aes.Decrypt(cipher, Aes.Type.Simple, out var plain) ? Encoding.UTF8.GetString(plain!) : null;
        }
        catch (Exception fault) when (fault is FormatException or System.Security.Cryptography.CryptographicException)
        {
            Log.Error($"A table cannot be decrypted: {fault.Message}");
            return null;
        }
    }

    /// <summary>An absent text has no rows.</summary>
    public static List<JSONObject> Rows(string key, string? text) =>
        text is null ? [] : new JSONObject($"{{\"{key}\" : {JSONObject.TsvToJson(text)}}}").GetJSONList(key);

    /// <summary>The line, counted from 1, of a row counted from 1 below the header, as the converter splits the text.</summary>
    public static int LineOf(string text, int record)
    {
        var line = 0;
        var nonEmpty = -1;
        foreach (var piece in text.Split('\n'))
        {
            line++;
            if (piece != "" && ++nonEmpty == record)
                return line;
        }
        return line;
    }
}
