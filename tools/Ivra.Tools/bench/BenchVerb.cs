/*
 * Measures what a frame of a crowded fight costs in time and memory. Run arranges the fight, lets
 * it warm up, times each frame by itself, and only then takes the picture and looks for flaws, so
 * that neither counts in the figures. PeerStep then times a physics library with as many circles,
 * for comparison.
 */
using System.Diagnostics;

namespace Ivra.Tools;

/// <summary>Times whole frames of a crowded fight, without drawing, beside one bare step of a physics library.</summary>
sealed class BenchVerb() : Verb("bench", "--monsters N [--unarmed] [--seconds S] [--picture FILE]")
{
    /// <summary>Long enough for the crowd to close in, the pools to fill and the runtime to optimise the hot code.</summary>
    const int WarmUpFrames = 1800;

    public override Outcome Run(Options options)
    {
        var (monsters, armed) = (options.Number("monsters", 2000), !options.Flag("unarmed"));
        // At least one second, or 60 frames, so that the averages below have something to divide
        // by.
        var frames = Math.Max(options.Number("seconds", 30), 1) * 60;

        using var game = new GameSession();
        CrowdedFight.Arrange(game, monsters, armed);
        game.Host.RunFrames(WarmUpFrames);

        var times = new double[frames];
        // Read after the array of times is made, which keeps that array out of the count. Only
        // this thread's allocations are seen.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            times[frame] = Milliseconds(static host => host.RunFrames(), game.Host);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (options.Text("picture") is { } file)
            game.Host.Screenshot(file);
        var flaws = CrowdedFight.Flaws(monsters, armed).Concat(game.Host.Errors).ToList();
        flaws.ForEach(Console.WriteLine);
        // For 1800 frames the 99th percentile is entry 1782 of the sorted times, with 17 entries
        // after it.
        return new(flaws.Count == 0, new
        {
            frameMs = Math.Round(times.Average(), 3),
            p99Ms = Math.Round(times.Order().ElementAt(frames * 99 / 100), 3),
            peerStepMs = Math.Round(PeerStep(monsters), 3),
            bytesPerFrame = allocated / frames,
        });
    }

    static double PeerStep(int circles)
    {
        const int SettlingSteps = 300, TimedSteps = 200;

        var crowd = new PeerCrowd(circles);
        // Steering stays outside the timed part, and the first 300 steps run but are dropped.
        return Enumerable.Range(0, SettlingSteps + TimedSteps)
            .Select(_ =>
            {
                crowd.Steer();
                return Milliseconds(static peer => peer.Step(), crowd);
            })
            .ToList()
            .Skip(SettlingSteps)
            .Average();
    }

    static double Milliseconds<T>(Action<T> work, T subject)
    {
        var start = Stopwatch.GetTimestamp();
        work(subject);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
