namespace Ivra.Engine;

/// <summary>A curve that drives one channel of a bone. It runs once in each period, and <c>Delay</c> seconds late.</summary>
sealed record Timeline(Bone Bone, Channel Channel, KeyCurve Curve, float Period, float Delay, bool Wraps);

readonly record struct RigEvent(string Name, float Time);

/// <summary>A named movement of a rig's bones, with the events that it raises on the way.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration) => (Name, Duration) = (name, duration);

    public string Name { get; }

    /// <summary>In seconds, above zero.</summary>
    public float Duration { get; }

    internal List<Timeline> Timelines { get; private init; } = [];

    /// <summary>In the order of their times.</summary>
    internal List<RigEvent> Events { get; private init; } = [];

    internal RigAnimation CopyAs(string name) => new(name, Duration) { Timelines = [.. Timelines], Events = [.. Events] };

    /// <summary>Overwrites the channels that it drives and leaves the others.</summary>
    internal void Apply(float time, Span<BonePose> pose)
    {
        foreach (var timeline in Timelines)
        {
            var local = timeline.Wraps ? Maths.Repeat(time - timeline.Delay, timeline.Period) : time;
            pose[timeline.Bone.Index][(int)timeline.Channel] = timeline.Curve.At(local);
        }
    }
}
