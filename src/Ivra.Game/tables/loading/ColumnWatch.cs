namespace Ivra.Tables;

/// <summary>
/// What the records of the tables that it is the <see cref="DataTable.Watch"/> of asked of their rows, and which rows they left
/// out. The content check compares it with each file's header: a column that is read and missing, or present and never read, is
/// a typo that would otherwise pass unseen.
/// </summary>
public sealed class ColumnWatch
{
    readonly Dictionary<string, bool> asked = [];
    readonly List<LeftOut> leftOut = [];

    /// <summary>Every column asked for, and whether a getter read it (false: it was only tested for).</summary>
    public IReadOnlyDictionary<string, bool> Asked => asked;

    /// <summary>The rows that a table skipped as malformed, or that a later row of the same key replaced.</summary>
    public IReadOnlyList<LeftOut> LeftOutRows => leftOut;

    /// <summary>The row being built, counted from 1 below the header.</summary>
    internal int Building { get; set; }

    internal void Hear(string column, bool read) => asked[column] = read || asked.GetValueOrDefault(column);

    internal void LeaveOut(int record, string? column, string reason, int replacedBy = 0) =>
        leftOut.Add(new(record, column, reason, replacedBy));

    /// <summary>
    /// A row left out of its table, or replaced by a later row of the same key. Rows are counted from 1 below the header.
    /// </summary>
    public sealed record LeftOut(int Record, string? Column, string Reason, int ReplacedBy);
}
