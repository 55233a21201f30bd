using System.Runtime.InteropServices;

namespace Ivra.Engine;

/// <summary>Sums what the audio sources play into the samples that a host's sound device pulls, from any thread.</summary>
public sealed class Mixer
{
    internal const int NoVoice = 0;

    /// <summary>How far a gain moves in one sample: any change takes up to 8 ms, which is too slow to click.</summary>
    const float GainSlope = 1 / (0.008f * AudioClip.SampleRate);

    /// <summary>Above this level the sum is bent towards full scale instead of being cut off.</summary>
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(64);
    float[] sum = [];
    int lastId;

    /// <summary>Null while the host has no sound device; nothing is synthesised then.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>
    /// Fills the buffer with the next samples, left and right interleaved. Silent while the application is paused.
    /// </summary>
    public void Fill(Span<short> output)
    {
        lock (gate)
        {
            if (sum.Length != output.Length)
                sum = new float[output.Length];
            Array.Clear(sum);
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.MixInto(sum, audible: !App.IsPaused);
            voices.RemoveAll(static voice => voice.HasEnded);
            for (var i = 0; i < output.Length; i++)
                output[i] = (short)(Limit(sum[i] / short.MaxValue) * short.MaxValue);
        }
    }

    internal int Start(AudioClip clip, float volume, float pitch, bool loop)
    {
        var samples = clip.Request();
        // A loop begins in the middle of its own last notes, so it fades in.
        var gain = loop || App.IsPaused ? 0 : volume;
        lock (gate)
        {
            voices.Add(new()
            {
                Id = ++lastId,
                Clip = clip,
                Samples = samples,
                Gain = gain,
                Volume = volume,
                Pitch = pitch,
                Loop = loop,
            });
            return lastId;
        }
    }

    internal void Adjust(int id, float volume, float pitch, bool loop)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Id == id)
                    (voice.Volume, voice.Pitch, voice.Loop) = (volume, pitch, loop);
            }
        }
    }

    internal void Stop(int id)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.IsStopping |= voice.Id == id;
        }
    }

    static float Limit(float level) => MathF.Abs(level) <= Knee
        ? level
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(level) - Knee) / (1 - Knee)), level);

    struct Voice
    {
        public int Id;
        public AudioClip Clip;
        public ValueTask<short[]> Samples;
        public float Gain, Volume, Pitch;
        public bool Loop, IsStopping, HasEnded;
        double cursor;

        public void MixInto(Span<float> sum, bool audible)
        {
            if (!Samples.IsCompletedSuccessfully)
            {
                // Music begins when it is ready. An effect that would come late is skipped through instead.
                if (!Loop)
                    cursor += sum.Length / AudioClip.Channels * Pitch;
                HasEnded = IsStopping || cursor >= Clip.Length * AudioClip.SampleRate;
                return;
            }

            var samples = Samples.Result;
            var frames = samples.Length / AudioClip.Channels;
            var target = IsStopping || !audible ? 0 : Volume;
            for (var i = 0; i < sum.Length; i += AudioClip.Channels, cursor += Pitch)
            {
                if (cursor >= frames && Loop)
                    cursor %= frames;
                HasEnded = cursor >= frames || (IsStopping && Gain == 0);
                if (HasEnded)
                    return;
                Gain = Maths.MoveTowards(Gain, target, GainSlope);
                var at = (int)cursor;
                var (here, next, between) =
                    (at * AudioClip.Channels, (at + 1) % frames * AudioClip.Channels, (float)(cursor - at));
                for (var channel = 0; channel < AudioClip.Channels; channel++)
                    sum[i + channel] += float.Lerp(samples[here + channel], samples[next + channel], between) * Gain;
            }
        }
    }
}
