/*
 * Moves data between JSON and the public fields of plain objects, by reflection. On the way in,
 * JsonReader turns the text into a tree, Overwrite looks up a member for each field, and As
 * converts it to the field's type, coming back to Overwrite for a nested object. On the way out,
 * Tree turns the object into dictionaries and lists for JsonWriter. Both ways take their fields
 * from FieldsOf, so a field left out there is neither read nor written.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Ivra.Engine;

/// <summary>
/// Fills an object's public fields from the JSON members of the same names. A member that is absent, or that its field cannot
/// hold, leaves the field as it was.
/// </summary>
public static class JsonFields
{
    public static T Create<T>(string json) where T : class, new() => Overwrite(json, new T());

    public static T Create<T>(IReadOnlyDictionary<string, object?>? members) where T : class, new() =>
        Overwrite(members, new T());

    public static T Overwrite<T>(string json, T target) where T : class =>
        Overwrite(JsonReader.Parse(json) as Dictionary<string, object?>, target);

    public static T Overwrite<T>(IReadOnlyDictionary<string, object?>? members, T target) where T : class
    {
        foreach (var field in FieldsOf(target))
        {
            // Null members, as from invalid text, skip every field, and a JSON null counts as
            // absent. A nested object is built anew by As, not merged into the one the field
            // holds.
            if (members?.GetValueOrDefault(field.Name) is { } member && As(field.FieldType, member) is { } value)
                field.SetValue(target, value);
        }
        return target;
    }

    /// <summary>The other way: the public fields as a JSON object, with enums as their numbers.</summary>
    public static string Write(object source) => JsonWriter.Write(Tree(source));

    static IEnumerable<FieldInfo> FieldsOf(object record) => record.GetType()
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(field => !field.IsInitOnly && !field.FieldType.IsAssignableTo(typeof(Delegate)));

    /// <summary>
    /// Enum must come before IConvertible, which enums also implement. Strings are IConvertible
    /// too, so they end there and are not taken apart by fields.
    /// </summary>
    static object? Tree(object? value) => value switch
    {
        Enum => Convert.ToInt64(value),
        null or IConvertible => value,
        IList elements => elements.Cast<object>().Select(Tree).ToList(),
        _ => FieldsOf(value).ToDictionary(field => field.Name, field => Tree(field.GetValue(value))),
    };

    /// <summary>Null when the type cannot hold the value.</summary>
    static object? As(Type type, object? value) => value switch
    {
        null => null,
        IReadOnlyDictionary<string, object?> members =>
            type.GetConstructor([]) is { } create ? Overwrite(members, create.Invoke(null)) : null,
        IList elements => AsList(type, elements),
        _ when type.IsEnum => AsScalar(typeof(long), value) is long number ? Enum.ToObject(type, number) : null,
        _ => AsScalar(Nullable.GetUnderlyingType(type) ?? type, value),
    };

    static object? AsScalar(Type type, object value)
    {
        // A long 3 fits a float field as 3, while "abc" for an int or 300 for a byte throws and
        // becomes null, so the field keeps its value.
        try { return Convert.ChangeType(value, type, CultureInfo.InvariantCulture); }
        catch (Exception fault) when (fault is FormatException or InvalidCastException or OverflowException) { return null; }
    }

    static IList? AsList(Type type, IList elements)
    {
        var isList = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
        if ((isList ? type.GenericTypeArguments[0] : type.GetElementType()) is not { } elementType)
            return null;
        // Elements that do not fit are dropped and the later ones move up: ["1", "x", "3"] for an
        // int[] gives 1 and 3.
        var values = elements.Cast<object?>().Select(element => As(elementType, element)).OfType<object>().ToArray();
        var array = Array.CreateInstance(elementType, values.Length);
        values.CopyTo(array, 0);
        // The brackets pass the array as a single constructor argument; a bare string[] would be
        // spread into several.
        return isList ? (IList?)Activator.CreateInstance(type, [array]) : array;
    }
}
