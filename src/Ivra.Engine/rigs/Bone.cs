namespace Ivra.Engine;

/// <summary>A joint of a rig, which carries its children and at most one piece.</summary>
sealed class Bone(string name)
{
    public string Name => name;

    /// <summary>Its place in a pose, where parents come before their children.</summary>
    public int Index { get; set; }

    public Bone? Parent { get; set; }

    /// <summary>In the coordinates of the sheet, where the pieces are drawn as they stand in the resting figure.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Its piece was not drawn in place but around its own origin, which goes on the pivot.</summary>
    public bool HoldsPiece { get; set; }

    public string? Piece { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Its piece adds light instead of covering what is behind.</summary>
    public bool Glows { get; set; }

    public BonePose Rest = BonePose.Neutral;
}
