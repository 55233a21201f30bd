namespace Ivra.Engine;

/// <summary>The words that a template is written in. Each returns what it was called on, a node or a component.</summary>
public static class Layouts
{
    extension<T>(T item) where T : IHasNode
    {
        public T Size(float width, float height) => item.Ruled(item.Rules with { Width = width, Height = height });

        public T Size(float side) => item.Size(side, side);

        public T Width(float width) => item.Ruled(item.Rules with { Width = width });

        /// <summary>Null takes the height of the content, or whatever the parent stretches it to.</summary>
        public T Height(float? height) => item.Ruled(item.Rules with { Height = height });

        public T MinSize(float width, float height) => item.Ruled(item.Rules with { MinSize = new(width, height) });

        public T MaxWidth(float width) => item.Ruled(item.Rules with { MaxSize = item.Rules.MaxSize with { X = width } });

        public T MaxHeight(float height) => item.Ruled(item.Rules with { MaxSize = item.Rules.MaxSize with { Y = height } });

        /// <summary>Takes a share of the room left along the parent's row or column.</summary>
        public T Flex(float weight = 1) => item.Ruled(item.Rules with { Weight = weight });

        public T AlignSelf(Align align) => item.Ruled(item.Rules with { AlignSelf = align });

        /// <summary>Leaves the flow for a place in the parent, moved right by x and down by y.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            item.Ruled(item.Rules with { Anchor = anchor, Offset = new(x, y) });

        /// <summary>Leaves the flow and covers the parent; a negative margin reaches beyond it.</summary>
        public T Fill(float margin = 0) => item.At(Anchor.Whole).Margin(margin, margin, margin, margin);

        /// <summary>For an anchored box.</summary>
        public T Margin(float left, float top, float right, float bottom) =>
            item.Ruled(item.Rules with { Margin = new(left, top, right, bottom) });

        public T Pad(float all) => item.Pad(all, all);

        public T Pad(float x, float y) => item.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom) =>
            item.Ruled(item.Rules with { Padding = new(left, top, right, bottom) });

        public T Gap(float gap) => item.Ruled(item.Rules with { Gap = gap });

        public T AsRow() => item.Ruled(item.Rules with { Flow = Flow.Row, AlignItems = Align.Center, Justify = Align.Center });

        public T AsColumn() =>
            item.Ruled(item.Rules with { Flow = Flow.Column, AlignItems = Align.Stretch, Justify = Align.Start });

        /// <summary>Equal cells that share the width and are as high as the highest child.</summary>
        public T AsGrid(int columns) => item.Ruled(item.Rules with
        {
            Flow = Flow.Grid,
            Columns = columns,
            AlignItems = Align.Stretch,
            Justify = Align.Start,
        });

        public T AlignItems(Align align) => item.Ruled(item.Rules with { AlignItems = align });

        public T Justify(Align align) => item.Ruled(item.Rules with { Justify = align });

        /// <summary>Adds children in order, later ones in front. A null is skipped.</summary>
        public T With(params ReadOnlySpan<IHasNode?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(item.Node);
            return item;
        }

        /// <summary>The name that a test finds it by.</summary>
        public T Named(string name)
        {
            item.Node.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.Node.Active = false;
            return item;
        }

        public T Opacity(float opacity)
        {
            item.Node.Box.Opacity = opacity;
            return item;
        }

        public T Clipping()
        {
            item.Node.Box.Clips = true;
            return item;
        }

        public T Blocking()
        {
            item.Node.Box.BlocksPointer = true;
            return item;
        }

        /// <summary>Hands it out from the middle of an expression.</summary>
        public T Out(out T reference) => reference = item;

        LayoutRules Rules => item.Node.Box.Rules;

        T Ruled(in LayoutRules rules)
        {
            item.Node.Box.Rules = rules;
            return item;
        }
    }

    /// <summary>Puts a component on the node of a node or of another component, and returns the new component.</summary>
    public static TComponent Attach<TComponent>(this IHasNode host, TComponent component) where TComponent : Component
    {
        host.Node.Add(component);
        return component;
    }
}
