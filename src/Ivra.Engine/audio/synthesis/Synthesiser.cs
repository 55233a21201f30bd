namespace Ivra.Engine;

/// <summary>Turns a score into samples. What rings past the end is laid over the start, so music loops without a seam.</summary>
static class Synthesiser
{
    /// <summary>Raise it when the same score comes to sound different, so that cached samples are made again.</summary>
    public const int Version = 1;

    /// <summary>When the last reflection of the room arrives.</summary>
    public const float RoomSeconds = 0.35f;

    const int Reflections = 14;

    /// <summary>Left and right interleaved, with the loudest sample at the score's peak.</summary>
    public static short[] Render(Score score)
    {
        var mix = new float[score.Frames * AudioClip.Channels];
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Hertz, note.Held)))
        {
            var (instrument, hertz, held) = alike.Key;
            var sound = new float[(int)(instrument.SecondsFor(held) * AudioClip.SampleRate)];
            foreach (var tone in instrument.Tones)
                tone.AddTo(sound, hertz, held);
            foreach (var note in alike)
                Place(mix, sound, note);
        }
        if (score.Room > 0)
            AddRoom(mix, score.Room);

        var gain = score.Peak * short.MaxValue / MathF.Max(mix.Max(MathF.Abs), Maths.Epsilon);
        return Array.ConvertAll(mix, sample => (short)MathF.Round(sample * gain));
    }

    static void Place(float[] mix, float[] sound, Note note)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var at = (int)(note.Start * AudioClip.SampleRate) * AudioClip.Channels;
        foreach (var sample in sound)
        {
            at %= mix.Length;
            mix[at++] += sample * note.Level * left;
            mix[at++] += sample * note.Level * right;
        }
    }

    // Fading copies at uneven delays, each heard by one ear.
    static void AddRoom(float[] mix, float amount)
    {
        var dry = (float[])mix.Clone();
        for (var reflection = 1; reflection <= Reflections; reflection++)
        {
            var lateness = MathF.Pow((float)reflection / Reflections, 1.13f);
            var delay = (int)(lateness * RoomSeconds * AudioClip.SampleRate) * AudioClip.Channels;
            var gain = amount * MathF.Exp(-2.5f * lateness) * (reflection % 3 == 0 ? -1 : 1);
            for (var i = reflection % AudioClip.Channels; i < dry.Length; i += AudioClip.Channels)
                mix[(i + delay) % mix.Length] += dry[i] * gain;
        }
    }
}
