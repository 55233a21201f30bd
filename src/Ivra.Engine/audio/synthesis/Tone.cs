namespace Ivra.Engine;

enum Waveform { Sine, Triangle, Square, Saw, Noise }

/// <summary>One layer of an instrument: a wave with its envelope, pitch movement and filter. Times are seconds.</summary>
sealed record Tone(Waveform Wave)
{
    /// <summary>A fall of this many time constants ends 60 dB down.</summary>
    const float Fall = 6.9f;

    const float VibratoHertz = 5.5f;
    const float VibratoOnset = 0.3f;
    const float SampleTime = 1f / AudioClip.SampleRate;

    public float Level { get; init; }

    /// <summary>The tone's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; }

    public float Attack { get; init; }
    public float Decay { get; init; }

    /// <summary>The level that the decay ends on. At 0 the tone is struck, and rings out however long the note is.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; }

    /// <summary>The semitones by which it starts off the note; it arrives after <see cref="Glide"/>.</summary>
    public float Bend { get; init; }

    public float Glide { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>
    /// The low-pass cut-off as a multiple of the tone's frequency. Noise is a band around its frequency instead.
    /// </summary>
    public float Bright { get; init; }

    public float SecondsFor(float held) => Sustain > 0 ? held + Release : Attack + Decay;

    public void AddTo(Span<float> samples, float hertz, float held)
    {
        var (phase, filter, noise) = (0f, new Filter(), new Random(1));
        var frames = Math.Min(samples.Length, (int)(SecondsFor(held) * AudioClip.SampleRate));
        for (var i = 0; i < frames; i++)
        {
            var time = i * SampleTime;
            var envelope = EnvelopeAt(time, held);
            var stride = hertz * Ratio * MathF.Pow(2, SemitonesAt(time) / 12) * SampleTime;
            phase = (phase + stride) % 1;
            samples[i] += Level * envelope * Wave switch
            {
                Waveform.Sine => stride < 0.5f ? MathF.Sin(phase * MathF.Tau) : 0,
                Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
                // A narrow band lets less through, which the root makes up for.
                Waveform.Noise => filter.Pass(noise.NextSingle() * 2 - 1, stride).Band * 0.5f / MathF.Sqrt(stride),
                // Like a real instrument, it is brighter while it is louder.
                Waveform.Saw => filter.Pass(Ramp(phase, stride), stride * (1 + Bright * envelope)).Low,
                _ => filter.Pass(Ramp(phase, stride) - Ramp((phase + 0.5f) % 1, stride), stride * (1 + Bright * envelope)).Low,
            };
        }
    }

    float EnvelopeAt(float time, float held)
    {
        var level = time < Attack ? time / Attack : Sustain + (1 - Sustain) * MathF.Exp(-Fall * (time - Attack) / Decay);
        return Sustain > 0 && time > held ? level * MathF.Exp(-Fall * (time - held) / Release) : level;
    }

    float SemitonesAt(float time)
    {
        var ahead = MathF.Max(0, 1 - time / Glide);
        var waver = Vibrato == 0 ? 0 : Vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(time * VibratoHertz * MathF.Tau);
        return Bend * ahead * ahead + waver;
    }

    // A saw whose drop is rounded over two samples, so that it does not alias.
    static float Ramp(float phase, float stride)
    {
        var (since, until) = (MathF.Max(0, 1 - phase / stride), MathF.Max(0, 1 - (1 - phase) / stride));
        return 2 * phase - 1 + since * since - until * until;
    }

    /// <summary>
    /// A two-pole state-variable filter. Its cut-off is a part of the sample rate, and may change with every sample.
    /// </summary>
    struct Filter
    {
        const float Damping = 1.1f;
        const float HighestCutOff = 0.4f;

        float bandState, lowState;

        public (float Low, float Band) Pass(float input, float cutOff)
        {
            var gain = MathF.Tan(MathF.PI * MathF.Min(cutOff, HighestCutOff));
            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + Damping));
            var low = lowState + gain * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (low, band);
        }
    }
}
