namespace Ivra.Tools;

/// <summary>One look at the content: its tables as located cells, and the faults found so far.</summary>
sealed class Inspection
{
    readonly Dictionary<string, Sheet> sheets = [];
    readonly List<Fault> faults = [];

    /// <summary>A file of content/tables, by its name without the extension.</summary>
    public Sheet this[string table] => sheets.GetValueOrDefault(table) ?? (sheets[table] = new(this, table));

    public void Report(Fault fault) => faults.Add(fault);

    /// <summary>Fills the game's own tables first, so that a rule may query them too.</summary>
    public IReadOnlyList<Fault> Run(IEnumerable<Rule> rules)
    {
        var server = ServerReads.Learn(this);
        foreach (var table in GameTables.All)
            Load(table, server);
        ColumnUse.CompareLanguages(this["lang"]);
        foreach (var rule in rules)
            Guard(rule.Name, () => rule.Check(this));
        return [.. faults.Distinct().OrderBy(fault => fault.File, StringComparer.Ordinal).ThenBy(fault => fault.Row)];
    }

    /// <summary>
    /// Loads a table as the game does, and holds what its records read against its header. A row that the game leaves out is a
    /// fault too: the thing that it describes would be without effect, name or icon.
    /// </summary>
    void Load(DataTable table, ServerReads server)
    {
        var sheet = this[table.tableName];
        var watch = table.Watch = new ColumnWatch();
        var whole = Guard(sheet.File, () => table.LoadLocalFile(table.tableName, useEncrypt: false, ""));
        foreach (var row in watch.LeftOutRows)
        {
            var reason = row.ReplacedBy > 0 ? $"the row of line {sheet.LineOf(row.ReplacedBy)} has the same key" : row.Reason;
            sheet.Report(sheet.LineOf(row.Record), row.Column, $"the game leaves this row out: {reason}");
        }
        if (whole)
            ColumnUse.Compare(sheet, watch.Asked, server.Of(table.tableName));
    }

    /// <summary>
    /// What the game's own readers throw, or log as an error, is a fault of the file that they were given, at the line and column
    /// that the error names. False when the reader threw.
    /// </summary>
    public bool Guard(string file, Action read)
    {
        var errors = new List<Fault>();
        Log.Written += Listen;
        try
        {
            read();
            return true;
        }
        catch (Exception refusal) when (refusal is ContentException or FormatException)
        {
            // Once the line is known, the row's JSON that the message ends with says nothing more.
            var line = refusal.Data["line"] as int? ?? 0;
            var message = line > 0 && refusal.InnerException is { } cause ? cause.Message : refusal.Message;
            errors.Add(new(file, line, refusal.Data[DataTable.FaultColumn] as string, message));
            return false;
        }
        finally
        {
            Log.Written -= Listen;
            // A line that does not fit the header is reported already, by its sheet.
            var placed = faults.Where(known => known.File == file).Select(known => known.Row).ToHashSet();
            faults.AddRange(errors.Where(error => error.Row == 0 || !placed.Contains(error.Row)));
        }

        void Listen(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(new(file, 0, null, text));
        }
    }
}
