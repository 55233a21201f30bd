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
        foreach (var table in GameTables.All)
            Guard(this[table.tableName].File, () => table.LoadLocalFile(table.tableName, useEncrypt: false, ""));
        foreach (var rule in rules)
            Guard(rule.Name, () => rule.Check(this));
        return [.. faults.Distinct().OrderBy(fault => fault.File, StringComparer.Ordinal).ThenBy(fault => fault.Row)];
    }

    /// <summary>What the game's own readers throw, or log as an error, is a fault of the file that they were given.</summary>
    public void Guard(string file, Action read)
    {
        var errors = new List<string>();
        Log.Written += Listen;
        try
        {
            read();
        }
        catch (Exception refusal) when (refusal is ContentException or FormatException)
        {
            errors.Add(refusal.Message);
        }
        finally
        {
            Log.Written -= Listen;
        }
        faults.AddRange(errors.Select(error => new Fault(file, 0, null, error)));

        void Listen(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }
    }
}
