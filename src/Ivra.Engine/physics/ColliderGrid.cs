namespace Ivra.Engine;

/// <summary>
/// One layer's colliders, sorted into square cells by their centres. The cells wrap around, so the world has no bounds: far
/// places that share a cell are told apart by the exact tests. The few colliders too large for a cell are kept after the rest.
/// </summary>
sealed class ColliderGrid
{
    const int Columns = 128;
    const int Cells = Columns * Columns;
    const int MostOversized = 12;
    const float SmallestCell = 0.5f;
    const float CellGrowth = 1.2f;

    readonly List<Collider> members = [];
    Proxy[] proxies = [], unsorted = [];
    int[] cellOf = [], found = [];
    int[]? cellStarts;
    int count, sortedInFrame = -1;
    float cellSize;

    // No part of a celled collider's way in this step lies farther than this from the centre that it was sorted by.
    float reach;

    public Span<Proxy> Proxies => proxies.AsSpan(0, count);

    /// <summary>How many of the proxies are in cells; the oversized follow them.</summary>
    public int Celled { get; private set; }

    /// <summary>Every trait that any proxy has.</summary>
    public Traits Traits { get; private set; }

    public void Add(Collider collider)
    {
        collider.MemberIndex = members.Count;
        members.Add(collider);
        sortedInFrame = -1;
    }

    public void Remove(Collider collider)
    {
        var last = members[^1];
        members[last.MemberIndex = collider.MemberIndex] = last;
        members.RemoveAt(members.Count - 1);
        if (collider.ProxyIndex >= 0)
            proxies[collider.ProxyIndex].Collider = null;
        collider.ProxyIndex = -1;
    }

    /// <summary>For queries: sorts again unless that was done in this frame and nobody has joined since.</summary>
    public void Refresh()
    {
        if (sortedInFrame != Time.FrameCount)
            Sort();
    }

    /// <summary>Reads every member's node and sorts the proxies by cell.</summary>
    public void Sort()
    {
        TakeSnapshots();
        var snapshots = unsorted.AsSpan(0, count);
        cellSize = FitCellSize(snapshots);
        Celled = 0;
        if (count > MostOversized)
            SortIntoCells(snapshots);
        else
            snapshots.CopyTo(proxies);

        for (var i = 0; i < count; i++)
            proxies[i].Collider!.ProxyIndex = i;
        sortedInFrame = Time.FrameCount;
        MeasureReach();
    }

    /// <summary>To be called after proxies were pushed, so that they are still found from their old cells.</summary>
    public void MeasureReach()
    {
        var farthest = 0f;
        foreach (ref var proxy in Proxies[..Celled])
        {
            var strayed =
                float.MaxNative(proxy.Motion.LengthSquared(), Vector2.DistanceSquared(proxy.Shape.Center, proxy.Wanted));
            if (strayed > farthest)
                farthest = strayed;
        }
        reach = cellSize / 2 + MathF.Sqrt(farthest);
    }

    /// <summary>The live proxies whose way in this step may cross the area. The answer holds until the next call.</summary>
    public ReadOnlySpan<int> Near(Rect area)
    {
        var (total, next) = (0, 0);
        var wider = area.Grown(reach);
        if (Celled > 0 && wider.Width < cellSize * (Columns - 2) && wider.Height < cellSize * (Columns - 2))
        {
            var columns = Coordinate(wider.Max.X) - Coordinate(wider.Min.X) + 1;
            var rows = Coordinate(wider.Max.Y) - Coordinate(wider.Min.Y) + 1;
            for (int row = 0, first = CellAt(wider.Min); row < rows; row++, first = (first + Columns) % Cells)
            {
                for (int rank = Rank(first), end = Rank(first + columns); rank < end; rank++)
                    Consider(IndexAt(rank));
            }
            next = Celled;
        }
        while (next < count)
            Consider(next++);
        return found.AsSpan(0, total);

        void Consider(int index)
        {
            if (proxies[index].Collider is not null && proxies[index].SweptBounds.Overlaps(area))
                found[total++] = index;
        }
    }

    /// <summary>
    /// Two runs of ranks: the celled proxies after this one in its own and the next cell, and those in the three cells above.
    /// Over all proxies, that names each pair of neighbours once.
    /// </summary>
    public (int RowEnd, int AboveStart, int AboveEnd) LaterNeighbours(int index)
    {
        var cell = CellAt(proxies[index].Wanted);
        return (Rank(cell + 2), Rank(cell + Columns - 1), Rank(cell + Columns + 2));
    }

    /// <summary>A rank is an index that goes on counting where the cells wrap around.</summary>
    public int IndexAt(int rank) => rank < Celled ? rank : rank - Celled;

    int Rank(int cell) => cell < Cells ? cellStarts![cell] : cellStarts![cell - Cells] + Celled;

    int Coordinate(float position) => (int)MathF.Floor(position / cellSize);

    int CellAt(Vector2 point) => (Coordinate(point.Y) * Columns + Coordinate(point.X)) & (Cells - 1);

    void TakeSnapshots()
    {
        Proxies.Clear();
        count = members.Count;
        if (proxies.Length < count)
            (proxies, unsorted, cellOf, found) =
                (new Proxy[count * 2], new Proxy[count * 2], new int[count * 2], new int[count * 2]);
        Traits = 0;
        for (var i = 0; i < count; i++)
        {
            unsorted[i] = members[i].Snapshot();
            Traits |= unsorted[i].Traits;
        }
        // Lets go of the colliders that have left, and so of their scene.
        for (var i = count; i < unsorted.Length && unsorted[i].Collider is not null; i++)
            unsorted[i] = default;
    }

    static float FitCellSize(ReadOnlySpan<Proxy> snapshots)
    {
        for (var size = SmallestCell; ; size *= CellGrowth)
        {
            var oversized = 0;
            for (var i = 0; i < snapshots.Length && oversized <= MostOversized; i++)
                oversized += snapshots[i].Shape.Radius * 2 > size ? 1 : 0;
            if (oversized <= MostOversized)
                return size;
        }
    }

    // A counting sort, in which the oversized have one more cell at the end.
    void SortIntoCells(ReadOnlySpan<Proxy> snapshots)
    {
        var starts = cellStarts ??= new int[Cells + 1];
        Array.Clear(starts);
        for (var i = 0; i < count; i++)
            starts[cellOf[i] = snapshots[i].Shape.Radius * 2 > cellSize ? Cells : CellAt(snapshots[i].Wanted)]++;
        for (int cell = 0, end = 0; cell < starts.Length; cell++)
            starts[cell] = end += starts[cell];
        for (var i = count - 1; i >= 0; i--)
            proxies[--starts[cellOf[i]]] = snapshots[i];
        Celled = starts[Cells];
    }
}
