/*
 * Parses by recursive descent over one span that shrinks as it is read. ReadValue looks at the
 * next character and hands over to ReadObject, ReadArray, ReadString or ReadToken, and the two
 * containers call it again for their contents. Each method returns false, or null for a string,
 * when the structure is broken, and that travels up until Parse returns null. Unknown words do not
 * break the structure; they travel as a marker that each caller turns into null in its own way.
 */
using System.Globalization;
using System.Text;

namespace Ivra.Engine;

/// <summary>
/// Reads JSON into dictionaries, lists, strings, longs, doubles and booleans. It is strict about structure and forgiving about
/// single values, because table cells reach it unchanged: a bad number is 0 and an unknown word is null.
/// </summary>
public ref struct JsonReader
{
    /// <summary>Anything nested deeper is invalid, so that no input can overflow the stack.</summary>
    public const int MaxDepth = 128;

    /// <summary>
    /// Compared by reference, to tell an unknown word from a real JSON null, which is also a null
    /// value.
    /// </summary>
    static readonly object UnknownWord = new();

    ReadOnlySpan<char> rest;

    /// <summary>Null for a text that is absent or invalid.</summary>
    public static object? Parse(string? text)
    {
        var reader = new JsonReader { rest = text };
        // Only white space may follow the value. A null text becomes an empty span, which fails in
        // ReadToken.
        return reader.ReadValue(0, out var value) && reader.rest.IsWhiteSpace() && value != UnknownWord ? value : null;
    }

    /// <summary>
    /// The depth counts the containers already open, so 128 nested arrays are read and the 129th
    /// fails.
    /// </summary>
    bool ReadValue(int depth, out object? value)
    {
        value = null;
        if (Take('{'))
            return depth < MaxDepth && ReadObject(depth + 1, out value);
        if (Take('['))
            return depth < MaxDepth && ReadArray(depth + 1, out value);
        if (!Take('"'))
            return ReadToken(out value);
        value = ReadString();
        return value is not null;
    }

    bool ReadObject(int depth, out object? value)
    {
        var members = new Dictionary<string, object?>();
        value = members;
        if (Take('}'))
            return true;
        do
        {
            if (!Take('"') || ReadString() is not { } key || !Take(':') || !ReadValue(depth, out var member))
                return false;
            // A repeated key keeps its last value.
            members[key] = member == UnknownWord ? null : member;
        }
        while (Take(','));
        return Take('}');
    }

    bool ReadArray(int depth, out object? value)
    {
        var elements = new List<object?>();
        value = elements;
        if (Take(']'))
            return true;
        do
        {
            if (!ReadValue(depth, out var element))
                return false;
            // One unknown word makes the whole array null, but reading goes on so that the text
            // after it is still understood: [[1, foo], 2] gives a list of null and 2.
            if (element == UnknownWord)
                value = null;
            elements.Add(element);
        }
        while (Take(','));
        return Take(']');
    }

    /// <summary>From after the opening quote; null when the closing one never comes.</summary>
    string? ReadString()
    {
        StringBuilder? text = null;
        // Jumps to the next quote or backslash. The builder is made only at the first escape, so a
        // plain string is copied once.
        while (rest.IndexOfAny('"', '\\') is >= 0 and var end)
        {
            var plain = rest[..end];
            var closed = rest[end] == '"';
            rest = rest[(end + 1)..];
            if (closed)
                return text?.Append(plain).ToString() ?? plain.ToString();
            // A backslash at the very end has no letter after it, and ReadEscape reads one
            // unchecked.
            if (rest.IsEmpty)
                break;
            (text ??= new()).Append(plain);
            if (ReadEscape() is { } escaped)
                text.Append(escaped);
        }
        return null;
    }

    char? ReadEscape()
    {
        var letter = rest[0];
        rest = rest[1..];
        if (letter == 'u' && rest.Length >= 4 && ushort.TryParse(rest[..4], NumberStyles.AllowHexSpecifier, null, out var code))
        {
            rest = rest[4..];
            return (char)code;
        }
        return letter switch
        {
            '"' or '\\' or '/' => letter,
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            _ => null,
        };
    }

    bool ReadToken(out object? value)
    {
        var length = 0;
        while (length < rest.Length && !char.IsWhiteSpace(rest[length]) && !",:[]{}\"".Contains(rest[length]))
            length++;
        var token = rest[..length];
        rest = rest[length..];
        value = token switch
        {
            "true" => true,
            "false" => false,
            "null" => null,
            ['-' or (>= '0' and <= '9'), ..] => Number(token),
            _ => UnknownWord,
        };
        // An empty token means that no value stands here, as after the comma in [1,], and fails
        // the parse.
        return length > 0;
    }

    static object Number(ReadOnlySpan<char> token)
    {
        // Without a point only whole longs are read, so 1e5 and numbers too large for a long give
        // 0, while 1.0e5 gives 100000.
        if (token.Contains('.'))
            return double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : 0.0;
        return long.TryParse(token, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : 0L;
    }

    bool Take(char expected)
    {
        // White space is skipped even when the character does not match, which is why ReadToken
        // starts on the token itself.
        rest = rest.TrimStart();
        if (!rest.StartsWith(expected))
            return false;
        rest = rest[1..];
        return true;
    }
}
