namespace Ivra.Engine;

/// <summary>
/// Texts by term and language, from tab-separated lines: a header of "Key" and the languages' names, then a term a line.
/// In a cell, <c>\n</c> is a line break.
/// </summary>
public sealed class LanguageSheet
{
    readonly Dictionary<string, string[]> rows = [];

    public LanguageSheet(string text)
    {
        var lines = text.TrimStart('\uFEFF').Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Languages = lines.Length > 0 ? lines[0].Split('\t')[1..] : [];
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Replace(@"\n", "\n").Split('\t');
            rows[cells[0]] = cells[1..];
        }
    }

    public string[] Languages { get; }
    public IEnumerable<string> Terms => rows.Keys;

    /// <summary>Null when the term has no text in that language.</summary>
    public string? Find(string term, string language) =>
        rows.GetValueOrDefault(term)?.ElementAtOrDefault(Array.IndexOf(Languages, language)) is { Length: > 0 } text
            ? text
            : null;
}
