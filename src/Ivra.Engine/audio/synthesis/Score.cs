using System.Security.Cryptography;
using System.Text;

namespace Ivra.Engine;

sealed class Instrument
{
    public List<Tone> Tones { get; } = [];

    public float SecondsFor(float held) => Tones.Max(tone => tone.SecondsFor(held));
}

/// <summary>Times are seconds; the pitch is in semitones, with middle C at 60; the pan runs from -1 (left) to 1.</summary>
readonly record struct Note(Instrument Instrument, float Start, float Held, int Pitch, float Level, float Pan)
{
    public float Hertz => 440 * MathF.Pow(2, (Pitch - 69) / 12f);
}

/// <summary>All a clip is made from. Music has a <see cref="LoopSeconds"/>; an effect lasts until it has died away.</summary>
sealed record Score(string[] Paths, List<Note> Notes, float? LoopSeconds, float Peak, float Room)
{
    public float Seconds { get; } = LoopSeconds
        ?? Notes.Max(note => note.Start + note.Instrument.SecondsFor(note.Held)) + (Room > 0 ? Synthesiser.RoomSeconds : 0);

    public int Frames => (int)(Seconds * AudioClip.SampleRate);

    /// <summary>Changes with anything that would change the sound.</summary>
    public string Hash()
    {
        var text = new StringBuilder($"{Synthesiser.Version} {AudioClip.SampleRate} {Seconds} {Peak} {Room}");
        var instruments = Notes.Select(note => note.Instrument).Distinct().ToList();
        foreach (var instrument in instruments)
            text.AppendJoin(' ', instrument.Tones).AppendLine();
        foreach (var note in Notes)
            text.AppendLine(
                $"{instruments.IndexOf(note.Instrument)} {note.Start} {note.Held} {note.Pitch} {note.Level} {note.Pan}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), 0, 8);
    }
}
