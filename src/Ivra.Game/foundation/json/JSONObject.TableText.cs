using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ivra.Foundation;

public partial class JSONObject
{
    /// <summary>A tab-separated table as a JSON array, with an object for each line below the header.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? TsvToJson(string? value) => TableToJson(value, '\t', EscapeCell, LogMismatch);

    /// <summary>The same for commas, except that cells are not escaped.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? CsvToJson(string? value) => TableToJson(value, ',', cell => cell, null);

    /// <summary>A cell in double quotes may hold separators, and keeps its quotes.</summary>
    public static string[] SplitQuotedLine(string value, char separator)
    {
        var cell = string.Format("(?<=^|{0})(\"(?:[^\"]|\"\")*\"|[^{0}]*)", $@"\u{(int)separator:x4}");
        return [.. Regex.Matches(value, cell).Select(match => match.Value.Replace("\r", ""))];
    }

    static string? TableToJson(string? table, char separator, Func<string, string> escape, Action<string[], string[]>? onMismatch)
    {
        if (table is null)
            return null;
        var lines = table.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2)
            throw new FormatException("Must have header line.");

        var header = SplitQuotedLine(lines[0], separator);
        var json = new StringBuilder("[");
        for (var row = 1; row < lines.Length; row++)
        {
            var cells = SplitQuotedLine(lines[row], separator);
            if (cells.Length != header.Length)
            {
                onMismatch?.Invoke(header, cells);
                throw new FormatException("Field count must match header count.") { Data = { ["row"] = row } };
            }
            var members = header.Zip(cells, (column, cell) => $"\"{column}\":{(IsBare(cell) ? cell : $"\"{escape(cell)}\"")}");
            json.Append(row > 1 ? ",\n{" : "{").AppendJoin(',', members).Append('}');
        }
        return json.Append("]\n").ToString();
    }

    // Without group separators: written bare, the comma of 1,000 would end the member.
    static bool IsBare(string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _) || bool.TryParse(cell, out _);

    /// <summary>Backslash sequences are left for the reader to decode; only what would end the string early is escaped.</summary>
    static string EscapeCell(string cell) =>
        EscapeOrLoneMark().Replace(cell, match => match.Length == 1 ? $"\\{match.Value}" : match.Value);

    [GeneratedRegex("""\\.?|["]""")]
    private static partial Regex EscapeOrLoneMark();

    static void LogMismatch(string[] header, string[] cells)
    {
        Log.Info($"Error Header:{string.Join('/', header)}/");
        Log.Info($"Error Field:{string.Join('/', cells)}/");
    }
}
