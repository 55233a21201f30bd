/*
 * Collects the language sheet's rows by term, checking each row's texts on the way, and then looks
 * up the terms that the other tables use. Those terms come straight from the cells of TermColumns,
 * or from TermsById, which formats them from row ids. The lookups come last because a term may
 * stand in any row of the sheet.
 */
using System.Text.RegularExpressions;

namespace Ivra.Tools;

/// <summary>Every term has a text in every language, with the same placeholders, and every row shown has its terms.</summary>
sealed partial class TermRule() : Rule("terms")
{
    static readonly (string Table, string Column)[] TermColumns =
    [
        ("301_stage", "titleName"), ("302_waveMonsters", "textLang"), ("Achievement", "NameKey"), ("Attendances", "NameKey"),
        ("Chapters", "NameKey"), ("DailyQuests", "NameKey"), ("Moneys", "NameKey"), ("TraitLang", "langKey"),
    ];

    public override void Check(Inspection content)
    {
        var terms = new Dictionary<string, Row>();
        foreach (var row in content["lang"].Rows)
        {
            // The first row of a term stays in the dictionary, so a duplicate can be told which
            // line it repeats.
            if (!terms.TryAdd(row.Key.Text, row))
                row.Key.Expect(false, $"row {terms[row.Key.Text].Line} has the same term");
            CheckTexts(row);
        }

        var uses = TermColumns.SelectMany(use => content[use.Table].Column(use.Column)).Where(cell => !cell.IsEmpty);
        foreach (var term in uses.Concat(TermsById(content)))
            term.Expect(terms.ContainsKey(term.Text), $"the language sheet has no term '{term.Text}'");
    }

    static void CheckTexts(Row row)
    {
        var wanted = Placeholders(row[Localization.DefaultLanguage]);
        foreach (var text in row.Sheet.Columns.Skip(1).Select(language => row[language]))
        {
            // An empty text gets this complaint alone, without a second one about its
            // placeholders.
            if (text.Expect(!text.IsEmpty, $"'{row.Key.Text}' has no text"))
                text.Expect(Placeholders(text) == wanted, $"the placeholders are [{Placeholders(text)}], not [{wanted}]");
        }
    }

    /// <summary>The names and descriptions that the game asks for by a row's id.</summary>
    static IEnumerable<Cell> TermsById(Inspection content)
    {
        Row[] namedAndDescribed = [.. content["201_skill"].Rows, .. content["211_trait"].Rows, .. content["Products"].Rows];
        Row[] named = [.. namedAndDescribed, .. content["Items"].Rows, .. content["ItemModelAwaken"].Where("traitId", 0)];
        Row[] described = [.. namedAndDescribed, .. content["Step"].Rows.Where(step => step["Step"].Int > 0)];
        return Terms(QLEntity.namelangPath, named).Concat(Terms(QLEntity.desclangPath, described));

        // The key cell is copied with the formatted term as its text, so a missing term is
        // reported at the row whose id asks for it.
        static IEnumerable<Cell> Terms(string pattern, Row[] rows) =>
            rows.Select(row => row.Key with { Text = string.Format(pattern, row.Id) });
    }

    /// <summary>
    /// Repeats and order do not count: "{1} of {0}, {0}" gives "{0} {1}", so a translation may move
    /// a placeholder or use it twice.
    /// </summary>
    static string Placeholders(Cell text) =>
        string.Join(' ', Placeholder().Matches(text.Text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}
