namespace Ivra.Backend;

/// <summary>The ids whose present state goes out with the reply.</summary>
sealed class Touched
{
    public SortedSet<int> Currencies { get; } = [];
    public SortedSet<int> Items { get; } = [];
    public SortedSet<int> Ladders { get; } = [];
    public SortedSet<int> Chapters { get; } = [];
}
