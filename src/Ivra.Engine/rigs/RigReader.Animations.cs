/*
 * Turns lines of text into a rig's animations. A header picks or makes one, and the function it
 * returns takes lines for that animation, each adding an event or driving one channel of some
 * bones. On a channel's line the keys come first, then optional words in a fixed order: shape,
 * times, late, stagger.
 */
namespace Ivra.Engine;

sealed partial class RigReader
{
    Action<RigLine> ReadAnimation(RigLine header)
    {
        var animationName = header.Word("The animation's name");
        // A length starts afresh even under a name in use. A copy has its own lists, so later
        // lines leave its source alone. A bare name continues the existing animation.
        if (header.NumberIsNext)
            animations[animationName] = new(animationName, header.Positive());
        else if (header.Take("like"))
            animations[animationName] = AnimationNamed(header.Word("An animation"), header).CopyAs(animationName);

        var animation = AnimationNamed(animationName, header);
        return line =>
        {
            if (line.Take("event"))
                ReadEvent(animation, line);
            else
                ReadTimelines(animation, line);
        };
    }

    RigAnimation AnimationNamed(string animationName, RigLine line) =>
        animations.GetValueOrDefault(animationName)
            ?? throw line.Fault($"There is no animation '{animationName}'; a new one needs a length.");

    static void ReadEvent(RigAnimation animation, RigLine line)
    {
        var raised = new RigEvent(line.Word("The event's name"), line.Number());
        if (raised.Time < 0 || raised.Time > animation.Duration)
            throw line.Fault("The event lies outside the animation.");
        // With no event at or before this time the index is -1, so it goes to the front; equal
        // times keep their reading order.
        animation.Events.Insert(animation.Events.FindLastIndex(other => other.Time <= raised.Time) + 1, raised);
    }

    void ReadTimelines(RigAnimation animation, RigLine line)
    {
        var driven = NextBones(line);
        var channel = line.Channel(line.Word("A channel"));
        var keys = new List<string[]>();
        while (line.NumberIsNext)
            keys.Add(line.Word("A key").Split(':', 2));

        var shape = line.Take("linear") ? CurveShape.Linear : line.Take("step") ? CurveShape.Step : CurveShape.Smooth;
        var period = animation.Duration / (line.Take("times") ? line.Positive() : 1);
        var delay = line.Take("late") ? line.Number() : 0;
        var stagger = line.Take("stagger") ? line.Number() : 0;
        // Without wrapping, the curve is read at the plain time and holds its last key at the end.
        var wraps = period < animation.Duration || delay != 0 || stagger != 0;

        var curve = new KeyCurve(KeyTimes(keys, period, line), [.. keys.Select(key => line.Number(key[^1]))], shape);
        foreach (var (index, bone) in driven.Index())
        {
            // Replaces what an earlier line or the copied animation set for this channel.
            animation.Timelines.RemoveAll(old => old.Bone == bone && old.Channel == channel);
            // With late 0.1 and stagger 0.05, the third bone runs 0.2 seconds late.
            animation.Timelines.Add(new(bone, channel, curve, period, delay + stagger * index, wraps));
        }
    }

    /// <summary>A key without a time is spaced evenly between its timed neighbours, or the ends of the period.</summary>
    static float[] KeyTimes(List<string[]> keys, float period, RigLine line)
    {
        if (keys.Count == 0)
            throw line.Fault("The keys are missing.");
        var times = new float[keys.Count];
        // In a period of 2, the keys 0 0.5:1 3 0 get the times 0, 0.5, 1.25 and 2. An untimed
        // first key stays at 0.
        for (int i = 0, timed = 0; i < keys.Count; i++)
        {
            if (keys[i] is [var time, _])
                times[i] = line.Number(time);
            else if (i > 0 && i == keys.Count - 1)
                times[i] = period;
            else
                continue;

            // Equal times fail too, since the curve divides by the gap between keys.
            if (times[i] < 0 || times[i] > period || i > 0 && times[i] <= times[timed])
                throw line.Fault("The times of the keys must rise, within the animation.");
            for (var between = timed + 1; between < i; between++)
                times[between] = Maths.Lerp(times[timed], times[i], (float)(between - timed) / (i - timed));
            timed = i;
        }
        return times;
    }
}
