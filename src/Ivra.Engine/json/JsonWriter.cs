/*
 * Renders a value tree into one string builder. WriteValue sends dictionaries and lists to
 * WriteAll, which calls back into it for their contents, and everything else to WriteLeaf, which a
 * subclass can override to write other kinds of value. All methods append to the same builder,
 * which Render clears first, so an instance can be used again but not for two renderings at once.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Ivra.Engine;

/// <summary>Writes a tree of dictionaries, lists and plain values as compact ASCII JSON, keys in the order added.</summary>
public class JsonWriter
{
    protected readonly StringBuilder builder = new();

    public static string Write(object? value) => new JsonWriter().Render(value);

    public string Render(object? value)
    {
        builder.Clear();
        WriteValue(value);
        return builder.ToString();
    }

    /// <summary>
    /// An override must append exactly one JSON value, since WriteAll places the commas around it.
    /// </summary>
    protected virtual void WriteLeaf(object? value)
    {
        switch (value)
        {
            case null:
                builder.Append("null");
                break;
            case bool flag:
                builder.Append(flag ? "true" : "false");
                break;
            case float or double:
                WriteReal((IConvertible)value);
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or decimal:
                builder.Append(Text(value));
                break;
            // Strings land here, and so do enums, which match no number type when boxed and are
            // written as their names in quotes.
            default:
                WriteString(Text(value));
                break;
        }
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case IDictionary members:
                WriteAll('{', members.Keys, '}', key =>
                {
                    WriteString(Text(key));
                    builder.Append(':');
                    WriteValue(members[key]);
                });
                break;
            case IList elements:
                WriteAll('[', elements, ']', WriteValue);
                break;
            default:
                WriteLeaf(value);
                break;
        }
    }

    void WriteAll(char open, IEnumerable items, char close, Action<object> write)
    {
        var start = builder.Append(open).Length;
        foreach (var item in items)
        {
            // Anything beyond the opening bracket means that an item came before. This works
            // because every item writes at least one character.
            if (builder.Length > start)
                builder.Append(',');
            write(item);
        }
        builder.Append(close);
    }

    void WriteReal(IConvertible real)
    {
        // JSON has no word for an infinity, and the reader takes an exponent only after a decimal point.
        var text = double.IsFinite(real.ToDouble(null)) ? Text(real) : "null";
        // 1E+20 becomes 1.0E+20, while 1.5E+20 and 3 stay as they are.
        builder.Append(text.Contains('.') ? text : text.Replace("E", ".0E"));
    }

    void WriteString(string text)
    {
        builder.Append('"');
        foreach (var character in text)
        {
            // The two strings run in parallel: a line break is at index 4 in the first, and index
            // 4 of the second is n.
            if ("\"\\\b\f\n\r\t".IndexOf(character) is >= 0 and var escape)
                builder.Append('\\').Append("\"\\bfnrt"[escape]);
            else if (character is >= ' ' and <= '~')
                builder.Append(character);
            else
                builder.Append($"\\u{(int)character:x4}");
        }
        builder.Append('"');
    }

    /// <summary>
    /// The invariant culture keeps the decimal separator a point on every machine.
    /// </summary>
    static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
