namespace Ivra.Engine;

/// <summary>A sprite as a skin puts it on a bone. The art is looked up only when the piece is first drawn.</summary>
sealed class RigPiece(Bone bone, string spriteName, Color tint)
{
    public Bone Bone => bone;
    public string SpriteName => spriteName;
    public Color Tint => tint;
    public Sprite Sprite => field ??= Sprites.Get(spriteName);
}

/// <summary>The bones, skins and animations of a figure. It never changes, so any number of players share one.</summary>
public sealed class Rig
{
    /// <summary>Like the empty name, this stands for the pieces that the bones show of themselves.</summary>
    public const string DefaultSkin = "default";

    readonly Dictionary<string, RigPiece[]> skins;

    internal Rig(string name, Rect box, float zoom, Bone[] bones, Dictionary<string, RigAnimation> animations,
        Dictionary<string, RigPiece[]> skins)
    {
        (Name, Zoom, Bones, Animations, this.skins) = (name, zoom, bones, animations, skins);
        Box = new(box.Min * zoom, box.Max * zoom);
    }

    public string Name { get; }

    /// <summary>In art space, around the figure at rest.</summary>
    public Rect Box { get; }

    public IReadOnlyDictionary<string, RigAnimation> Animations { get; }
    public IReadOnlyCollection<string> Skins => skins.Keys;

    /// <summary>Every sprite that any skin shows.</summary>
    public IEnumerable<string> SpriteNames =>
        skins.Values.SelectMany(pieces => pieces).Select(piece => piece.SpriteName).Distinct();

    /// <summary>Reference pixels to a pixel of its sheet.</summary>
    internal float Zoom { get; }

    /// <summary>Parents before their children.</summary>
    internal Bone[] Bones { get; }

    public override string ToString() => Name;

    /// <summary>From back to front.</summary>
    internal RigPiece[] PiecesOf(string skin)
    {
        if (skins.TryGetValue(skin, out var pieces))
            return pieces;
        if (skin != "")
            Log.Error($"The rig {Name} has no skin '{skin}'.");
        return skins[DefaultSkin];
    }
}
