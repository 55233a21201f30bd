namespace Ivra.Tools;

/// <summary>
/// The columns of each table that the game server reads as it starts; some, such as a new player's balance, no record of the game
/// needs. When the server refuses the content, it stopped reading at the refusal, so it is shown each table's header over one
/// empty row as well, which it reads as zeros and empty lists: then only a missing column can stop it, and each one that does is
/// a fault and is added for the next try.
/// </summary>
sealed class ServerReads
{
    readonly Dictionary<string, HashSet<string>> read = [];
    (string Table, string Column) last;
    bool complete;

    /// <summary>The columns of a table that the server reads; null when it could not be made to read them all.</summary>
    public IReadOnlySet<string>? Of(string table) => complete ? read.GetValueOrDefault(table) ?? [] : null;

    public static ServerReads Learn(Inspection content)
    {
        var reads = new ServerReads();
        if (reads.Start(Content.Folder) is { } refusal)
            reads.LearnFromHeaders(content, refusal);
        return reads;
    }

    /// <summary>Null when the server took the content.</summary>
    string? Start(string folder)
    {
        try
        {
            _ = new Backend.Rules(folder, Hear);
            complete = true;
            return null;
        }
        catch (Backend.ServerStartException refusal)
        {
            return refusal.Message.Replace(folder + Path.DirectorySeparatorChar, "");
        }
    }

    void LearnFromHeaders(Inspection content, string refusal)
    {
        using var folder = new Scratch();
        var tables = Directory.CreateDirectory(Path.Combine(folder.Path, "tables")).FullName;
        var notices = Path.Combine(Content.Folder, "notices");
        foreach (var file in Content.Files("notices", "*"))
        {
            var copy = Path.Combine(folder.Path, "notices", Path.GetRelativePath(notices, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var headers = Content.Files("tables", "*.txt").Select(Path.GetFileNameWithoutExtension)
            .ToDictionary(table => table!, table => content[table!].Columns.ToList());

        // Each try either succeeds or finds one more missing column, so this ends.
        var missing = false;
        while (true)
        {
            foreach (var (table, header) in headers)
            {
                var emptyRow = new string('\t', header.Count - 1);
                File.WriteAllText(Path.Combine(tables, table + ".txt"), $"{string.Join('\t', header)}\n{emptyRow}\n");
            }
            if (Start(folder.Path) is not { } reason)
                break;
            if (!headers.TryGetValue(last.Table, out var columns) || columns.Contains(last.Column))
            {
                content.Report(new("game server", 0, null, $"the server cannot read the tables: {reason}"));
                return;
            }
            content[last.Table].Report(1, last.Column, "the game server reads this column, and the header lacks it");
            columns.Add(last.Column);
            missing = true;
        }
        if (!missing)
            content.Report(new("game server", 0, null, $"the server refuses the content: {refusal}"));
    }

    void Hear(string file, string column)
    {
        last = (Path.GetFileNameWithoutExtension(file), column);
        if (!read.TryGetValue(last.Table, out var columns))
            read[last.Table] = columns = [];
        columns.Add(column);
    }

    sealed class Scratch : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("tables-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
