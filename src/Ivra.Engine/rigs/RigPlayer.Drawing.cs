namespace Ivra.Engine;

public sealed partial class RigPlayer
{
    public bool FlipX { get; set; }

    /// <summary>Draws the figure as it now stands, with the rig's origin at the origin.</summary>
    public void Draw(DrawList list, in Matrix3x2 toScreen, Paint paint)
    {
        if (Rig is not { } rig)
            return;
        Span<PlacedBone> placed = stackalloc PlacedBone[rig.Bones.Length];
        Pose(Matrix3x2.CreateScale(FlipX ? -rig.Zoom : rig.Zoom, rig.Zoom) * toScreen, placed);

        foreach (var piece in pieces)
        {
            var bone = piece.Bone;
            var (matrix, opacity) = placed[bone.Index];
            if (opacity <= 0)
                continue;
            // What a figure merely holds, its shadow or a spark, is not of its body and does not flash with it.
            var flash = bone.HoldsPiece ? 0 : paint.Flash;
            if (bone.HoldsPiece)
                matrix.Translation = Vector2.Transform(bone.Pivot, matrix);
            list.Sprite(piece.Sprite, matrix, new((paint.Tint * piece.Tint).Faded(opacity), flash, paint.Additive || bone.Glows));
        }
    }

    /// <summary>Draws the figure in the middle of an area, as large as the rig's box fits there.</summary>
    public void DrawWithin(DrawList list, Rect area, in Matrix3x2 toScreen, Paint paint)
    {
        if (Rig is not { Box: var box })
            return;
        var scale = MathF.Min(area.Width / box.Width, area.Height / box.Height);
        var middle = FlipX ? box.Center with { X = -box.Center.X } : box.Center;
        Draw(list, (Matrix3x2.CreateScale(scale) with { Translation = area.Center - middle * scale }) * toScreen, paint);
    }

    /// <summary>Places every bone by its index. An invisible bone gets no matrix.</summary>
    internal void Pose(in Matrix3x2 root, Span<PlacedBone> placed)
    {
        var bones = Rig!.Bones;
        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        foreach (var bone in bones)
            pose[bone.Index] = bone.Rest;
        foreach (var track in tracks)
            track.Apply(pose);

        for (var i = 0; i < bones.Length; i++)
        {
            var above = bones[i].Parent is { } parent ? placed[parent.Index] : new(root, 1);
            var opacity = above.Opacity * pose[i].Alpha;
            placed[i] = opacity > 0 ? new(pose[i].About(bones[i].Pivot) * above.Matrix, opacity) : default;
        }
    }
}

/// <summary>
/// A bone together with its ancestors: where they take the coordinates of the sheet, and how opaque they leave it.
/// </summary>
readonly record struct PlacedBone(Matrix3x2 Matrix, float Opacity);
