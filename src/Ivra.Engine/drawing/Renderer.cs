namespace Ivra.Engine;

/// <summary>The world's layers, from back to front.</summary>
public enum SortingLayer { Ground, Decals, Drops, Actors, Effects, Sky, Texts }

/// <summary>
/// Something that is seen. In the world it is drawn by layer, then order, then height on the screen, then age. Below an
/// <see cref="IOverlay"/> it is for the overlay to draw.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Reference pixels to a world unit.</summary>
    public const int PixelsPerUnit = 64;

    /// <summary>From art space, where y points down, to a world node's own.</summary>
    public static readonly Matrix3x2 ArtToNode = Matrix3x2.CreateScale(1f / PixelsPerUnit, -1f / PixelsPerUnit);

    internal int Slot;
    internal uint Serial;
    bool? sortByY;

    public SortingLayer Layer { get; set; } = SortingLayer.Actors;
    public int Order { get; set; }

    /// <summary>What stands lower on the screen is in front. Unless set, this holds for actors alone.</summary>
    public bool SortByY
    {
        get => sortByY ?? Layer == SortingLayer.Actors;
        set => sortByY = value;
    }

    /// <summary>The node whose height counts instead of this one's, so that the pieces of one figure stay together.</summary>
    public Node? SortAnchor { get; set; }

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>From 0 to 1: how far it turns white.</summary>
    public float Flash { get; set; }

    public Paint Paint => new(Color, Flash, Additive);

    /// <summary>In art space, around all that it draws.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>From its art space to the world.</summary>
    protected internal virtual Matrix3x2 ArtToWorld => ArtToNode * Node.DrawMatrix;

    public abstract void Draw(DrawList list, in Matrix3x2 toScreen);

    protected static Vector2 ToArt(Vector2 units) => units * new Vector2(PixelsPerUnit, -PixelsPerUnit);

    protected internal override void OnEnabled() => WorldView.Add(this);

    protected internal override void OnDisabled() => WorldView.Remove(this);
}
