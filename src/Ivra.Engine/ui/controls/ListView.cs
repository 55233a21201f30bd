namespace Ivra.Engine;

/// <summary>
/// Fills a scroll view with any number of equally long items, through only as many cells as can be seen at once.
/// </summary>
public sealed class ListView<TCell> : Component where TCell : class, IHasNode
{
    readonly List<(TCell Cell, int Index)> shown = [];
    readonly Stack<TCell> spare = new();

    public required ScrollView Scroll { get; init; }

    /// <summary>From the start of one item to the start of the next, in reference pixels.</summary>
    public required float Pitch { get; init; }

    public required Func<TCell> NewCell { get; init; }

    /// <summary>Makes a cell, new or used, show the item of an index.</summary>
    public Action<TCell, int>? Bind { get; set; }

    /// <summary>Every item, the first and last too, can come to rest in the middle of the view, and one always does.</summary>
    public bool CentersItems { get; init; }

    /// <summary>Setting it binds every visible cell again.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    float Lead => CentersItems ? MathF.Max((Scroll.ViewLength - Pitch) / 2, 0) : 0;

    public void Refresh()
    {
        ShowRange(0, -1);
        if (IsRunning)
            Follow();
    }

    /// <summary>Puts a point of an item on a point of the view; both run from 0 at the start to 1 at the end.</summary>
    public void ScrollTo(int index, float inView = 0.5f, float inItem = 0.5f)
    {
        Follow();
        Scroll.JumpTo(Lead + (index + inItem) * Pitch - inView * Scroll.ViewLength);
        Follow();
    }

    /// <summary>The item whose middle is nearest to a point of the view; -1 in an empty list.</summary>
    public int IndexNearest(float inView = 0.5f) => Math.Min(Math.Max(IndexAt(inView), 0), Count - 1);

    /// <summary>Null while the item is out of sight.</summary>
    public TCell? CellOf(int index)
    {
        foreach (var entry in shown)
        {
            if (entry.Index == index)
                return entry.Cell;
        }
        return null;
    }

    protected internal override void OnLateFrame() => Follow();

    int IndexAt(float inView) => (int)MathF.Floor((Scroll.Offset + inView * Scroll.ViewLength - Lead) / Pitch);

    void Follow()
    {
        Ui.Layout();
        var along = Scroll.Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
        Scroll.Content.Box.Rules = Scroll.Content.Box.Rules with { MinSize = along * (Count * Pitch + 2 * Lead) };
        if (CentersItems)
            Scroll.SnapLength = Pitch;
        ShowRange(Math.Max(IndexAt(0), 0), Math.Min(IndexAt(1), Count - 1));
        foreach (var (cell, index) in shown)
        {
            var start = along * (Lead + index * Pitch);
            cell.At(Scroll.Axis == Axis.Vertical ? Anchor.TopEdge : Anchor.LeftEdge, start.X, start.Y);
        }
    }

    void ShowRange(int first, int last)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Index >= first && shown[i].Index <= last)
                continue;
            spare.Push(shown[i].Cell.Hidden());
            shown.RemoveAt(i);
        }
        for (var index = first; index <= last; index++)
        {
            if (CellOf(index) is not null)
                continue;
            var cell = spare.TryPop(out var used) ? used : NewCell();
            Scroll.Content.With(cell);
            cell.Node.Active = true;
            shown.Add((cell, index));
            Bind?.Invoke(cell, index);
        }
    }
}
