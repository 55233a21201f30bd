namespace Ivra.Engine;

/// <summary>A line through some points, with a sprite stretched along each of its stretches.</summary>
public sealed class LineRenderer : Renderer
{
    public LineRenderer() => Layer = SortingLayer.Effects;

    public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Off when the points are in the node's own space, and move with it.</summary>
    public bool InWorldSpace { get; set; } = true;

    public List<Vector2> Points { get; } = [];

    public override Rect Bounds
    {
        get
        {
            if (Points.Count == 0)
                return default;
            var bounds = new Rect(ToArt(Points[0]), ToArt(Points[0]));
            foreach (var point in Points)
                bounds = bounds.Union(new(ToArt(point), ToArt(point)));
            return bounds.Grown(Width * PixelsPerUnit / 2);
        }
    }

    protected internal override Matrix3x2 ArtToWorld => InWorldSpace ? ArtToNode : base.ArtToWorld;

    public void SetEnds(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        for (var i = 1; i < Points.Count; i++)
            list.Line(Sprite, ToArt(Points[i - 1]), ToArt(Points[i]), Width * PixelsPerUnit, toScreen, Paint);
    }
}
