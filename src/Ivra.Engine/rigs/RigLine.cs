using System.Globalization;

namespace Ivra.Engine;

/// <summary>The words of one line of a rig file, taken from left to right. Every fault names the file and the line.</summary>
sealed class RigLine(string file, int number, string text)
{
    // A lone # begins a comment; one that is joined to digits is a colour.
    readonly Queue<string> words =
        new(text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word != "#"));

    public bool IsIndented => text is [' ' or '\t', ..];
    public bool HasMore => words.Count > 0;
    public bool NumberIsNext => words.TryPeek(out var word) && !char.IsLetter(word[0]);

    public ContentException Fault(string fault) => new(file, fault, number);

    public string Word(string meaning) => words.TryDequeue(out var word) ? word : throw Fault($"{meaning} is missing.");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => words.TryPeek(out var next) && next == word && words.TryDequeue(out _);

    public float Number() => Number(Word("A number"));

    public float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
        ? value
        : throw Fault($"'{word}' is no number.");

    public float Positive() => Number() is > 0 and var value ? value : throw Fault("The number must be above zero.");

    public Vector2 Point() => new(Number(), Number());

    public Color Color() => Word("A colour") is var word && Engine.Color.TryParse(word, out var color)
        ? color
        : throw Fault($"'{word}' is no colour.");

    public Channel Channel(string word) =>
        char.IsLetter(word[0]) && Enum.TryParse<Channel>(word, ignoreCase: true, out var channel)
            ? channel
            : throw Unexpected(word);

    public void End()
    {
        if (words.TryPeek(out var word))
            throw Unexpected(word);
    }

    public ContentException Unexpected(string word) => Fault($"'{word}' means nothing here.");
}
