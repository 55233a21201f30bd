namespace Ivra.Backend;

/// <summary>
/// One line of a tab-separated table. A cell that cannot be read stops the server's start, and names itself. Whoever reads the
/// table may listen to the file and the column of each cell asked for, as the content check does; it hears its own rows alone.
/// </summary>
sealed class Row(string file, int line, string[] columns, string[] cells, Action<string, string>? asked)
{
    public int Id => Int("ID");

    public static Row[] ReadAll(string path, Action<string, string>? asked = null)
    {
        var lines = File.ReadAllLines(path);
        var columns = lines.FirstOrDefault("").Split('\t');
        return [.. lines.Index().Skip(1).Where(line => line.Item != "")
            .Select(line => new Row(path, line.Index + 1, columns, line.Item.Split('\t'), asked))];
    }

    public string Text(string column)
    {
        asked?.Invoke(file, column);
        return cells.ElementAtOrDefault(Array.IndexOf(columns, column)) ?? throw Fault(column, "is missing");
    }

    /// <summary>An empty cell is 0.</summary>
    public int Int(string column) => Text(column) is { Length: > 0 } text ? Number(column, text) : 0;

    public int[] Ints(string column) => Numbers(column, Text(column));

    public int[][] Groups(string column) => [.. Text(column).Split('|').Select(group => Numbers(column, group))];

    /// <summary>Three columns of lists, read side by side.</summary>
    public Reward[] Rewards(string kinds, string ids, string amounts) =>
        [.. Ints(kinds).Zip(Ints(ids), Ints(amounts)).Where(entry => entry.First > 0)
            .Select(entry => new Reward((RewardKind)entry.First, entry.Second, entry.Third))];

    public Reward[] Rewards() => Rewards("RewardType", "RewardID", "RewardAmount");

    public Window Window() =>
        new(Dates.Read(Text("StartTime")) ?? DateTime.MinValue, Dates.Read(Text("EndTime")) ?? DateTime.MaxValue);

    int[] Numbers(string column, string list) =>
        [.. list.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(part => Number(column, part))];

    int Number(string column, string text) =>
        int.TryParse(text, out var number) ? number : throw Fault(column, $"holds '{text}', which is no whole number");

    ServerStartException Fault(string column, string what) => new($"{file}({line}): the column {column} {what}.");
}
