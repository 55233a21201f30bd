namespace Ivra.Tools;

/// <summary>A mistake in the content. The row is the file's line, counted from 1; it is 0 for a file as a whole.</summary>
sealed record Fault(string File, int Row, string? Column, string Message)
{
    public override string ToString() => $"{File}{(Row > 0 ? $"({Row})" : "")}: {(Column is null ? "" : Column + ": ")}{Message}";
}
