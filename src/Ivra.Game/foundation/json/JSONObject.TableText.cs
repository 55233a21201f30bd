using System.Diagnostics.CodeAnalysis;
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

    /// <summary>
    /// A whole or decimal number, one of the words NaN, Infinity and -Infinity as they are spelt, or true or false in any case.
    /// The runtime's parsers would take more, such as nan, INFINITY or a trailing null character, and a cell written bare that
    /// the reader cannot take reads as no value at all.
    /// </summary>
    static bool IsBare(string cell) => BareNumber().IsMatch(cell) || BareWord().IsMatch(cell);

    // Without group separators: written bare, the comma of 1,000 would end the member. A number's white space is that of the
    // invariant number rules; [0-9] is only the ASCII digits.
    [GeneratedRegex(@"^[\t\n\v\f\r ]*(?:[+-]?(?:[0-9]+\.?[0-9]*|\.[0-9]+)(?:[eE][+-]?[0-9]+)?|NaN|-?Infinity)[\t\n\v\f\r ]*\z")]
    private static partial Regex BareNumber();

    [GeneratedRegex(@"^\s*(?:true|false)\s*\z", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BareWord();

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
