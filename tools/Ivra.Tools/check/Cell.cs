using System.Globalization;

namespace Ivra.Tools;

/// <summary>One cell of a table. What is no number reads as 0 here; <see cref="CellRule"/> reports it.</summary>
sealed record Cell(Row Row, string Column, string Text)
{
    public bool IsEmpty => Text == "";
    public int Int => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : 0;
    public float Float => float.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The pieces of a list or a grid, each standing in the place of the whole cell.</summary>
    public Cell[] Parts => IsEmpty ? [] : [.. Text.Split('/', '|').Select(part => this with { Text = part })];

    public int[] Ints => [.. Parts.Select(part => part.Int)];

    /// <summary>Reports a fault here unless the condition holds, and hands the condition back.</summary>
    public bool Expect(bool condition, string otherwise)
    {
        if (!condition)
            Row.Sheet.Report(Row.Line, Column, otherwise);
        return condition;
    }

    /// <summary>The row of another table that has this id. Null, and a fault, when there is none.</summary>
    public Row? Resolve(Sheet target)
    {
        var row = target.Find(Int);
        Expect(row is not null, $"{target.File} has no row '{Text}'");
        return row;
    }
}
