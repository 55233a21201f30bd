namespace Ivra.Foundation;

public static class SortIndexHelper
{
    const int Last = -1;

    /// <summary>Positive indexes ascend and -1 goes last; any other index ties with all but -1.</summary>
    public static int Compare(ISortData? a, ISortData? b)
    {
        var (left, right) = (a?.SortIndex ?? Last, b?.SortIndex ?? Last);
        return left > 0 && right > 0 ? left.CompareTo(right) : (left == Last).CompareTo(right == Last);
    }
}
