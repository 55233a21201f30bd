namespace Ivra.Engine;

/// <summary>
/// Plays one clip at a time, until its node is deactivated. Its state follows real time and not the sound device, so the
/// game behaves the same with and without one.
/// </summary>
public sealed class AudioSource : Component
{
    int voice = Mixer.NoVoice;
    bool wasPlayed;

    // The clip was at `markedPosition` at the real time `markedTime`.
    double markedPosition, markedTime;

    /// <summary>Another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Adjust();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            Adjust();
        }
    }

    /// <summary>The speed of playback.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = MathF.Max(value, 0);
            Adjust();
        }
    } = 1;

    public bool IsPlaying => wasPlayed && (Loop || Elapsed < Clip!.Length);

    /// <summary>Seconds into the clip; 0 when it does not play.</summary>
    public float Position => IsPlaying ? (float)(Elapsed % Clip!.Length) : 0;

    double Elapsed => markedPosition + (Time.Real - markedTime) * Pitch;

    /// <summary>From the beginning, also when it already plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Node.IsActiveInScene)
            return;
        (wasPlayed, markedPosition, markedTime) = (true, 0, Time.Real);
        voice = Mixer.Current?.Start(Clip, Volume, Pitch, Loop) ?? Mixer.NoVoice;
    }

    public void Stop()
    {
        Mixer.Current?.Stop(voice);
        (wasPlayed, voice) = (false, Mixer.NoVoice);
    }

    protected internal override void OnDisabled() => Stop();

    void Mark() => (wasPlayed, markedPosition, markedTime) = (IsPlaying, Position, Time.Real);

    void Adjust() => Mixer.Current?.Adjust(voice, Volume, Pitch, Loop);
}
