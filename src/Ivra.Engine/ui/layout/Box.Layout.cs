/*
 * Works out how large a box wants to be, then gives its children their sizes and centres. Measure
 * asks the flowing children, or the node's graphic when there are none, and adds padding and
 * limits. Arrange takes the size chosen from above, splits the inner area by the flow rule and
 * descends through ArrangeIn into each child's own Arrange; anchored children stay out of the flow
 * and are placed afterwards. Both passes refill the same list, and a parent writes each child's
 * share just before reading it. Invalidate resets both caches from a changed box up to its canvas.
 */
namespace Ivra.Engine;

// Widths come down the tree and heights go up it, so that text can wrap. Both passes skip whatever has not changed.
public sealed partial class Box
{
    const int X = 0, Y = 1;
    const float Unbounded = float.PositiveInfinity;

    readonly List<Box> flowing = [];
    /// <summary>
    /// NaN equals nothing, itself included, so the first Measure after Invalidate can't take the
    /// cached size.
    /// </summary>
    float measuredWithin = float.NaN;
    Vector2 measured;
    bool isArranged;

    // This box's length along its parent's row or column.
    float share;

    /// <summary>The size that the box wants when it may be so wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        if (Rules is { Width: { } width, Height: { } height })
            return new(width, height);
        // Capping before the comparison lets different offers above the maximum reuse one cached
        // measurement.
        maxWidth = Rules.Width ?? MathF.Min(maxWidth, Rules.MaxSize.X);
        if (maxWidth == measuredWithin)
            return measured;

        var room = Rules.Overflow == Axis.Horizontal ? Unbounded : MathF.Max(maxWidth - Rules.Padding.Total.X, 0);
        var content = MeasureChildren(room);
        if (flowing.Count == 0 && Node.Get<Graphic>() is { } graphic)
            content = graphic.Measure(room);
        var size = Vector2.Clamp(content + Rules.Padding.Total, Rules.MinSize, Rules.MaxSize);
        measuredWithin = maxWidth;
        // A fixed length overrides the limits, and the offered width overrides the minimum: with a
        // minimum of 120 and an offer of 100, the box reports 100.
        return measured = new(Rules.Width ?? MathF.Min(size.X, maxWidth), Rules.Height ?? size.Y);
    }

    internal void Arrange(Vector2 size)
    {
        // Skipping the whole subtree is possible because Invalidate also marks the ancestors, so a
        // changed descendant has already cleared this flag.
        if (isArranged && size == Size)
            return;
        (Size, isArranged) = (size, true);

        CollectFlowing();
        // The box's size less the total padding, moved in by the starting padding: a width of 200
        // with 10 at the start and 30 in total runs from -90 to 80.
        var inner = new Rect(Rect.Min + Rules.Padding.Start, Rect.Max + Rules.Padding.Start - Rules.Padding.Total);
        switch (Rules.Flow)
        {
            case Flow.Stack: ArrangeStack(inner); break;
            case Flow.Row: ArrangeLine(inner, X); break;
            case Flow.Column: ArrangeLine(inner, Y); break;
            case Flow.Grid: ArrangeGrid(inner); break;
        }
        // Anchored children are placed against the full rectangle, padding included, and add
        // nothing to the measured size.
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Box is { IsShownByParent: true, Rules.Anchor: { } anchor } child)
                child.ArrangeAt(anchor, Rect);
        }
        // Comes last, when the shown children have their new places; a call that returned early
        // does not get here.
        Log.Guard(Arranged);
    }

    float Gaps(int count) => Rules.Gap * Math.Max(count - 1, 0);

    void CollectFlowing()
    {
        flowing.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Box is { IsShownByParent: true, Rules.Anchor: null } child)
                flowing.Add(child);
        }
    }

    Vector2 MeasureChildren(float room)
    {
        CollectFlowing();
        if (Rules.Flow == Flow.Grid)
        {
            // Rounds up, so 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
            var rows = (flowing.Count + Rules.Columns - 1) / Rules.Columns;
            return LargestCell(room) * new Vector2(Rules.Columns, rows) + new Vector2(Gaps(Rules.Columns), Gaps(rows));
        }

        var rowWidth = Rules.Flow == Flow.Row ? NaturalRowWidth(room) : 0;
        // Shares must be set before the heights are measured, since text wraps at the width its
        // child really gets. An unbounded room cannot be divided, so the natural width stands in
        // for it.
        if (Rules.Flow == Flow.Row)
            Share(X, room == Unbounded ? rowWidth : room, room);
        var (largest, heights) = (Vector2.Zero, Gaps(flowing.Count));
        foreach (var child in flowing)
        {
            var size = child.Measure(Rules.Flow == Flow.Row ? child.share : room);
            largest = Vector2.Max(largest, size);
            heights += size.Y;
        }
        return Rules.Flow switch { Flow.Row => new(rowWidth, largest.Y), Flow.Column => new(largest.X, heights), _ => largest };
    }

    /// <summary>Wide enough for every flexible child's share to hold its content.</summary>
    float NaturalRowWidth(float room)
    {
        float rigid = Gaps(flowing.Count), weights = 0, perWeight = 0;
        foreach (var child in flowing)
        {
            var width = child.Measure(room).X;
            // The neediest child sets the width per unit of weight: 60 at weight 1 and 100 at
            // weight 2 give 60, so 180 in all, shared as 60 and 120.
            if (child.Rules.Weight > 0)
                (weights, perWeight) = (weights + child.Rules.Weight, MathF.Max(perWeight, width / child.Rules.Weight));
            else
                rigid += width;
        }
        return rigid + weights * perWeight;
    }

    /// <summary>Divides a length among the children and returns what is left. A row that is too full squeezes them.</summary>
    float Share(int axis, float length, float width)
    {
        float left = length - Gaps(flowing.Count), weights = 0, yielding = 0;
        foreach (var child in flowing)
        {
            child.share = child.Rules.Weight > 0 ? 0 : child.Measure(width)[axis];
            left -= child.share;
            weights += child.Rules.Weight;
            yielding += axis == X && child.Rules.Width is null ? child.share : 0;
        }
        // Only a row's children without a fixed width or a weight give way, in proportion to their
        // size: two of 200 in a length of 300 lack 100 of 400, so each loses a quarter and gets
        // 150.
        var squeeze = left < 0 && yielding > 0 ? MathF.Min(-left / yielding, 1) : 0;
        foreach (var child in flowing)
        {
            if (child.Rules.Weight > 0)
                child.share = MathF.Max(left, 0) * child.Rules.Weight / weights;
            else if (child.Rules.Width is null)
                child.share -= child.share * squeeze;
        }
        // Negative when the children still overflow, as in a column, which is not squeezed; zero
        // when weights have taken up the rest.
        return left < 0 ? left + squeeze * yielding : weights > 0 ? 0 : left;
    }

    Vector2 LargestCell(float room)
    {
        var largest = Vector2.Zero;
        foreach (var child in flowing)
            largest = Vector2.Max(largest, child.Measure((room - Gaps(Rules.Columns)) / Rules.Columns));
        return largest;
    }

    void ArrangeStack(Rect inner)
    {
        foreach (var child in flowing)
        {
            var size = inner.Size;
            // Along the overflowing axis the slot grows to the child's content but never falls
            // below the visible room.
            if (Rules.Overflow is { } axis)
                size[(int)axis] = MathF.Max(
                    size[(int)axis], child.Measure(axis == Axis.Vertical ? size.X : Unbounded)[(int)axis]);
            var align = child.Rules.AlignSelf ?? Rules.AlignItems;
            child.ArrangeIn(new(inner.Min, inner.Min + size), align, align);
        }
    }

    void ArrangeLine(Rect inner, int axis)
    {
        var at = inner.Min;
        // Justify puts part of the leftover before the first child. A negative leftover moves the
        // start back, so a centred line overflows equally at both ends.
        at[axis] += Share(axis, inner.Size[axis], inner.Width) * Fraction(Rules.Justify);
        foreach (var child in flowing)
        {
            var size = inner.Size;
            size[axis] = child.share;
            var across = child.Rules.AlignSelf ?? Rules.AlignItems;
            // Along the line a child stretches to fill its share; alignment acts only across it.
            child.ArrangeIn(new(at, at + size), axis == X ? Align.Stretch : across, axis == Y ? Align.Stretch : across);
            at[axis] += child.share + Rules.Gap;
        }
    }

    void ArrangeGrid(Rect inner)
    {
        var columns = Rules.Columns;
        var cell = new Vector2((inner.Width - Gaps(columns)) / columns, LargestCell(inner.Width).Y);
        for (var i = 0; i < flowing.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Empty cells in the last row, zero for full rows. With 7 children in 3 columns the
            // third row has 2, so centring moves its only child one column along.
            var vacant = Math.Max((row + 1) * columns - flowing.Count, 0);
            var at = inner.Min + new Vector2(column + vacant * Fraction(Rules.Justify), row) * (cell + new Vector2(Rules.Gap));
            flowing[i].ArrangeIn(new(at, at + cell), Rules.AlignItems, Rules.AlignItems);
        }
    }

    void ArrangeIn(Rect slot, Align horizontally, Align vertically) => ArrangeIn(
        slot, new(Fraction(horizontally), Fraction(vertically)), horizontally == Align.Stretch, vertically == Align.Stretch);

    void ArrangeAt(Anchor anchor, Rect parent)
    {
        var (stretchesX, stretchesY) = (anchor.Min.X != anchor.Max.X, anchor.Min.Y != anchor.Max.Y);
        var start = parent.Min + Rules.Offset + Rules.Margin.Start;
        var slot = new Rect(start + parent.Size * anchor.Min, start + parent.Size * anchor.Max - Rules.Margin.Total);
        // Without stretching, both anchor edges meet and the slot has no width to offer, so the
        // limit comes from the maximum or from the parent.
        var widest = stretchesX
            ? slot.Width
            : Rules.MaxSize.X < Unbounded ? Rules.MaxSize.X : MathF.Max(parent.Width, Rules.MinSize.X);
        ArrangeIn(slot, (anchor.Min + anchor.Max) / 2, stretchesX, stretchesY, widest);
    }

    void ArrangeIn(Rect slot, Vector2 pivot, bool stretchesX, bool stretchesY, float? widest = null)
    {
        var width = Rules.Width ?? (stretchesX ? MathF.Min(slot.Width, Rules.MaxSize.X) : Measure(widest ?? slot.Width).X);
        var height = Rules.Height ?? (stretchesY ? MathF.Min(slot.Height, Rules.MaxSize.Y) : Measure(widest ?? slot.Width).Y);
        // Margins can make a slot's length negative; the size stops at zero.
        var size = Vector2.Max(new(width, height), default);
        // The pivot picks both the point in the slot and the point of the box that meets it: at 1,
        // a box 50 wide on an empty slot at 100 spans 50 to 100. Setting the centre outside
        // Arrange lets a box move even when its unchanged size makes Arrange return early.
        Center = slot.Min + (slot.Size - size) * pivot + size / 2;
        Arrange(size);
    }

    /// <summary>
    /// Stretch counts as the middle, which centres a stretched child that its maximum keeps smaller
    /// than the slot.
    /// </summary>
    static float Fraction(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
}
