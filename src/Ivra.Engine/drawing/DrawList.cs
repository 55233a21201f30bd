using System.Runtime.InteropServices;

namespace Ivra.Engine;

/// <summary>A parallelogram on the screen, its texels, and the premultiplied RGBA bytes that they are multiplied by.</summary>
public readonly record struct Quad(Vector2 Corner, Vector2 Across, Vector2 Down, Rect Texels, uint Tint);

/// <summary>A run of quads that one draw call can take.</summary>
public record struct Batch(AtlasPage Page, Rect Clip, int First, int Count);

/// <summary>
/// A frame as textured quads, back to front, for a backend to show. Each call takes its shape in art space and a matrix from
/// there to screen pixels.
/// </summary>
public sealed partial class DrawList
{
    readonly List<Quad> quads = [];
    readonly List<Batch> batches = [];
    readonly Stack<Rect> outerClips = [];

    public Color Background { get; private set; }

    /// <summary>In screen pixels. Nothing is drawn outside it.</summary>
    public Rect Clip { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Narrows the clip to a rectangle of the screen, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Rect screenArea)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(new(Vector2.Round(screenArea.Min), Vector2.Round(screenArea.Max)));
    }

    public void PopClip() => Clip = outerClips.Pop();

    /// <summary>A sprite at its natural size, with its pivot at the origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 toScreen, Paint paint) =>
        Whole(sprite, sprite.Bounds, toScreen, Detail.LevelFor(toScreen), paint);

    public void Fill(Rect area, in Matrix3x2 toScreen, Paint paint) => Whole(Engine.Sprite.White, area, toScreen, 0, paint);

    /// <summary>A sprite stretched along a line: its left edge lies at the start and its height becomes the width.</summary>
    public void Line(Sprite sprite, Vector2 from, Vector2 to, float width, in Matrix3x2 toScreen, Paint paint)
    {
        var along = (to - from).Normalized();
        var placed = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y) * toScreen;
        var area = new Rect(0, -width / 2, Vector2.Distance(from, to), width);
        if (sprite.Slice is null)
            Whole(sprite, area, placed, Detail.LevelFor(Matrix3x2.CreateScale(width / sprite.Size.Y) * placed), paint);
        else
            Stretched(sprite, area, placed, paint, borderScale: width / sprite.Size.Y);
    }

    internal void Begin(Color background)
    {
        quads.Clear();
        batches.Clear();
        outerClips.Clear();
        Background = background;
        Clip = new(default, Screen.Size);
    }

    bool Shows(Rect area, in Matrix3x2 toScreen, Paint paint) =>
        paint.Tint.A > 0 && !area.IsEmpty && !Clip.IsEmpty
            && area.Transformed(toScreen) is { IsEmpty: false } seen && seen.Overlaps(Clip);

    void Whole(Sprite sprite, Rect area, in Matrix3x2 toScreen, int level, Paint paint)
    {
        if (!Shows(area, toScreen, paint) || sprite.Bounds.IsEmpty)
            return;
        AddWhole(Atlas.RegionOf(sprite, level), area, toScreen, paint, softEdge: !sprite.FillsBounds);
        if (paint.Flash > 0)
            AddWhole(
                Atlas.RegionOf(sprite, level, silhouette: true), area, toScreen, FlashOf(paint), softEdge: !sprite.FillsBounds);
    }

    static Paint FlashOf(Paint paint) => new(Color.White.Faded(paint.Flash * paint.Tint.A), Additive: paint.Additive);

    // A quad's own edge is not smoothed, so art that touches its bounds takes a texel of the transparent border along.
    void AddWhole(AtlasRegion region, Rect area, in Matrix3x2 toScreen, Paint paint, bool softEdge)
    {
        var texel = softEdge ? area.Size / region.Texels.Size : default;
        Add(region.Page, region.Texels.Grown(softEdge ? 1 : 0), new(area.Min - texel, area.Max + texel), toScreen, paint);
    }

    void Add(AtlasPage page, Rect texels, Rect area, in Matrix3x2 toScreen, Paint paint)
    {
        if (batches.Count == 0 || batches[^1].Page != page || batches[^1].Clip != Clip)
        {
            batches.Add(new(page, Clip, quads.Count, 0));
            Atlas.MarkDrawn(page);
        }
        CollectionsMarshal.AsSpan(batches)[^1].Count++;
        quads.Add(new(
            Vector2.Transform(area.Min, toScreen),
            new Vector2(toScreen.M11, toScreen.M12) * area.Width,
            new Vector2(toScreen.M21, toScreen.M22) * area.Height,
            texels,
            paint.Packed));
    }
}
