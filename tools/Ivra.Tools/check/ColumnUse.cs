namespace Ivra.Tools;

/// <summary>
/// A table's header against what its records read, as the game's own loader heard it. A column read by any row counts as read,
/// and a column that a record only tests for, such as one of the parameters that a skill row may leave out, need not be there.
/// </summary>
static class ColumnUse
{
    const int HeaderLine = 1;

    /// <summary>Without the server's reads, a column that the game does not read may still be the server's, and passes.</summary>
    public static void Compare(Sheet sheet, IReadOnlyDictionary<string, bool> asked, IReadOnlySet<string>? server)
    {
        foreach (var (column, read) in asked)
        {
            if (read && !sheet.Columns.Contains(column))
                sheet.Report(HeaderLine, column, "the records read this column, and the header lacks it");
        }
        if (server is null)
            return;
        foreach (var column in sheet.Columns.Where(column => !asked.ContainsKey(column) && !server.Contains(column)))
            sheet.Report(HeaderLine, column, "neither the game nor its server reads this column");
    }

    /// <summary>The language sheet has the term's column, and one column for each language that the game offers.</summary>
    public static void CompareLanguages(Sheet sheet)
    {
        var languages = sheet.Columns.Skip(1).ToArray();
        foreach (var (language, _) in Languages.All.Where(known => !languages.Contains(known.Name)))
            sheet.Report(HeaderLine, language, "the game offers this language, and the header lacks it");
        foreach (var column in languages.Where(column => Languages.All.All(known => known.Name != column)))
            sheet.Report(HeaderLine, column, "the game offers no language of this name");
    }
}
