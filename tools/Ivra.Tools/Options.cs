/*
 * Reads a verb's options straight from its words at each call, with nothing parsed beforehand. A
 * word that no verb asks for is therefore passed over in silence.
 */
namespace Ivra.Tools;

sealed class UsageException(string message) : Exception(message);

/// <summary>A verb's <c>--name value</c> pairs and <c>--flag</c>s.</summary>
sealed class Options(string[] words)
{
    public bool Flag(string name) => words.Contains("--" + name);

    public string? Text(string name)
    {
        // If a name is given twice, the first one counts.
        var at = Array.IndexOf(words, "--" + name);
        if (at < 0)
            return null;
        // A following option is not taken as a value, so "--out --fast" fails.
        return at + 1 < words.Length && !words[at + 1].StartsWith("--")
            ? words[at + 1]
            : throw new UsageException($"--{name} needs a value.");
    }

    public string RequiredText(string name) => Text(name) ?? throw new UsageException($"--{name} is missing.");

    /// <summary>
    /// Only a missing option gives the fallback; "-5" or "abc" throws.
    /// </summary>
    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) && number >= 0 => number,
        var text => throw new UsageException($"--{name} takes a whole number, not '{text}'."),
    };
}
