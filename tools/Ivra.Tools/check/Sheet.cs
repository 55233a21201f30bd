namespace Ivra.Tools;

/// <summary>A table file as rows that know their place. A line that does not fit the header is reported and left out.</summary>
sealed class Sheet
{
    const int HeaderRow = 1;

    readonly Inspection inspection;
    readonly List<Row> rows = [];
    readonly string text = "";

    public Sheet(Inspection inspection, string table)
    {
        this.inspection = inspection;
        File = $"tables/{table}.txt";
        if (Content.ReadText(File) is not { } text)
        {
            Report(0, null, "the file is missing");
            return;
        }
        this.text = text;
        var lines = text.Split('\n');

        Columns = Cells(lines[0]);
        // The game would read one of the two and never the other.
        foreach (var twice in Columns.CountBy(column => column).Where(count => count.Value > 1))
            Report(HeaderRow, twice.Key, "the header names this column more than once");
        foreach (var (index, line) in lines.Index().Skip(1).Where(line => line.Item != ""))
        {
            var cells = Cells(line);
            var firstAmiss = Columns[Math.Min(cells.Length, Columns.Length - 1)];
            if (cells.Length == Columns.Length)
                rows.Add(new(this, index + 1, cells));
            else
                Report(index + 1, firstAmiss, $"{cells.Length} cells under {Columns.Length} columns");
        }

        // The language sheet knows no quoting.
        string[] Cells(string line) => table == "lang" ? line.TrimEnd('\r').Split('\t') : JSONObject.SplitQuotedLine(line, '\t');
    }

    public string File { get; }
    public string[] Columns { get; } = [];
    public IReadOnlyList<Row> Rows => rows;

    ILookup<int, Row> ById => field ??= rows.ToLookup(row => row.Id);

    /// <summary>The line of the game's row counted from 1 below the header.</summary>
    public int LineOf(int record) => TableText.LineOf(text, record);

    public Row? Find(int id) => ById[id].FirstOrDefault();

    /// <summary>Every cell of a column, top to bottom.</summary>
    public IEnumerable<Cell> Column(string name) => rows.Select(row => row[name]);

    public IEnumerable<Row> Where(string column, int value) => rows.Where(row => row[column].Int == value);

    public void Report(int row, string? column, string message) => inspection.Report(new(File, row, column, message));

    /// <summary>-1, and a fault, for a column that the header lacks.</summary>
    public int IndexOf(string column)
    {
        var index = Array.IndexOf(Columns, column);
        if (index < 0)
            Report(HeaderRow, column, "the column is missing");
        return index;
    }
}

sealed class Row(Sheet sheet, int line, string[] cells)
{
    public Sheet Sheet => sheet;
    public int Line => line;

    /// <summary>The first cell: a table's id, or the language sheet's term.</summary>
    public Cell Key => this[sheet.Columns[0]];

    public int Id => Key.Int;

    public Cell this[string column] => new(this, column, cells.ElementAtOrDefault(sheet.IndexOf(column)) ?? "");
}
