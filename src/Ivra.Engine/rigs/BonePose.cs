using System.Runtime.CompilerServices;

namespace Ivra.Engine;

/// <summary>
/// What an animation can change of a bone. Lengths and angles are the sheet's: pixels, y down, degrees clockwise.
/// </summary>
enum Channel { X, Y, Turn, Width, Height, Scale, Squash, Alpha }

/// <summary>A value for each channel of one bone.</summary>
[InlineArray(Channels)]
struct BonePose
{
    const int Channels = (int)Channel.Alpha + 1;

    float first;

    public static BonePose Neutral
    {
        get
        {
            var pose = new BonePose();
            pose[(int)Channel.Width..].Fill(1);
            return pose;
        }
    }

    public readonly float Alpha => Of(Channel.Alpha);

    /// <summary>Scales and turns about the pivot, then moves. What a squash takes in height it gives in width.</summary>
    public readonly Matrix3x2 About(Vector2 pivot)
    {
        var squash = Of(Channel.Squash);
        var scale = new Vector2(Of(Channel.Width) * (2 - squash), Of(Channel.Height) * squash) * Of(Channel.Scale);
        var matrix = Maths.Transform(default, Of(Channel.Turn), scale);
        matrix.Translation = pivot + new Vector2(Of(Channel.X), Of(Channel.Y)) - Vector2.TransformNormal(pivot, matrix);
        return matrix;
    }

    public void MoveTowards(in BonePose other, float share)
    {
        for (var i = 0; i < Channels; i++)
            this[i] += (other[i] - this[i]) * share;
    }

    readonly float Of(Channel channel) => this[(int)channel];
}
