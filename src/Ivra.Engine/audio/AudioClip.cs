namespace Ivra.Engine;

/// <summary>A sound whose length is known at once, and whose samples are made off the main thread when first wanted.</summary>
public sealed class AudioClip(string path, float length, Func<short[]> render)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    readonly Lazy<short[]> samples = new(render);
    int wasRequested;

    /// <summary>Such as "effect/btn_main".</summary>
    public string Path => path;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Left and right interleaved. Waits for them to be made, so it is not for the main thread of a game.</summary>
    public short[] Samples => samples.Value;

    internal short[]? SamplesIfReady => samples.IsValueCreated ? samples.Value : null;

    /// <summary>Begins to make the samples in the background.</summary>
    internal void Request()
    {
        if (Interlocked.Exchange(ref wasRequested, 1) == 0)
            Task.Run(() => Samples).Forget();
    }
}
