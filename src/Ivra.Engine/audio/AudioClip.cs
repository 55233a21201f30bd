namespace Ivra.Engine;

/// <summary>A sound whose length is known at once, and whose samples are made off the main thread when first wanted.</summary>
public sealed class AudioClip(string path, float length, Func<short[]> render)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>A longer clip is music, megabytes of it, which stays in memory only while it plays.</summary>
    const float LongestKeptSeconds = 10;

    readonly Lock making = new();
    readonly WeakReference<short[]?> made = new(null);
    short[]? kept;

    /// <summary>Such as "effect/btn_main".</summary>
    public string Path => path;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Left and right interleaved. Waits for them to be made, so it is not for the main thread of a game.</summary>
    public short[] Samples
    {
        get
        {
            lock (making)
            {
                if (!made.TryGetTarget(out var samples))
                    made.SetTarget(samples = render());
                kept = length <= LongestKeptSeconds ? samples : null;
                return samples;
            }
        }
    }

    /// <summary>The samples at once if they are there; otherwise they are made in the background.</summary>
    internal ValueTask<short[]> Request()
    {
        if (kept is { } samples || made.TryGetTarget(out samples))
            return new(samples);
        var task = Task.Run(() => Samples);
        task.Forget();
        return new(task);
    }
}
