/*
 * Splits a line into words, settings and notes, and remembers its place for fault messages. The
 * reader takes each setting it knows, which removes it, and then calls RefuseUnusedSettings, so a
 * misspelt name is reported.
 */
using System.Globalization;

namespace Ivra.Engine;

/// <summary>One line of a recipe: leading words, then <c>name=number</c> settings, then after a colon its notes.</summary>
sealed class RecipeLine
{
    readonly Dictionary<string, float> settings = [];
    readonly string file;
    readonly int number;

    public RecipeLine(string file, int number, string text)
    {
        (this.file, this.number) = (file, number);
        IsIndented = text.StartsWith(' ') || text.StartsWith('\t');
        // The comment goes first, so a colon inside it does not count. "sine level=0.5: C4 //
        // soft" leaves the notes " C4 ".
        var halves = text.Split("//")[0].Split(':', 2);
        Notes = halves is [_, var notes] ? notes : "";
        foreach (var word in Split(halves[0]))
        {
            if (word.Split('=') is not [var name, var value])
                Words.Add(word);
            else if (float.TryParse(value, CultureInfo.InvariantCulture, out var parsed) && float.IsFinite(parsed))
                settings[name] = parsed;
            else
                throw Fault($"'{value}' is not a number.");
        }
    }

    public bool IsIndented { get; }
    public List<string> Words { get; } = [];
    public string Notes { get; }

    /// <summary>
    /// A null separator means any white space, including the '\r' that Windows line ends leave
    /// behind.
    /// </summary>
    public static string[] Split(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Uses up a setting.</summary>
    public float Take(string name, float fallback, float least = 0, float most = 100)
    {
        // Only a written value is checked against the range, not the fallback.
        if (!settings.Remove(name, out var value))
            return fallback;
        return value >= least && value <= most ? value : throw Fault($"'{name}' must lie between {least} and {most}.");
    }

    public void RefuseUnusedSettings()
    {
        if (settings.Count > 0)
            throw Fault($"'{settings.Keys.First()}' is not a setting of this line.");
    }

    public ContentException Fault(string fault) => new(file, fault, number);
}
