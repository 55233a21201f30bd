using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Ivra.Foundation;

/// <summary>
/// A view of one JSON object, whose getters answer a missing or mistyped member with 0, false or null. Dictionaries are shared,
/// never copied.
/// </summary>
public partial class JSONObject(Dictionary<string, object?>? data)
{
    public JSONObject() : this(new Dictionary<string, object?>()) { }

    public JSONObject(string? jsonString) : this(Deserialize(jsonString) as Dictionary<string, object?>) { }

    /// <summary>Null when the text was not a JSON object.</summary>
    public Dictionary<string, object?>? Data { get; } = data;

    public static string Serialize(object? obj) => JsonWriter.Write(obj);

    public static object? Deserialize(string? jsonString) => JsonReader.Parse(jsonString);

    /// <summary>
    /// A view of the same members that tells <paramref name="asked"/> of each one asked of it: true when a getter reads it, false
    /// when it is only tested for. It lets a table's loader learn which columns its records read; other views hear nothing.
    /// </summary>
    internal JSONObject(Dictionary<string, object?>? data, Action<string, bool> asked) : this(data) => Asked = asked;

    Action<string, bool>? Asked { get; }

    public bool Contains(string name)
    {
        Asked?.Invoke(name, false);
        return Data?.ContainsKey(name) ?? false;
    }

    public object? Get(string name)
    {
        Asked?.Invoke(name, true);
        return Data?.GetValueOrDefault(name);
    }

    /// <summary>A fraction rounds to even; a number beyond 32 bits throws.</summary>
    public int GetInt(string name, int defaultValue = 0) => GetValue(name, defaultValue);

    /// <summary>A fraction gives 0.</summary>
    public long GetLong(string name) => Get(name) is int or long ? GetValue(name, 0L) : 0;

    public float GetFloat(string name, float defaultValue = 0) => GetValue(name, defaultValue);

    public double GetDouble(string name, double defaultValue = 0) => GetValue(name, defaultValue);

    public bool GetBoolean(string name, bool defaultValue = false) => Get(name) as bool? ?? defaultValue;

    /// <summary>A number is given as its digits.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string name, string? defaultValue = null) => GetValue(name, defaultValue);

    public JSONObject? GetJSONObject(string name) => Get(name) is Dictionary<string, object?> members ? new(members) : null;

    public List<JSONObject> GetJSONList(string name) =>
        GetList<Dictionary<string, object?>>(name)?.ConvertAll(members => new JSONObject(members)) ?? [];

    public List<int>? GetIntList(string name) => GetList<int>(name);

    public List<long>? GetLongList(string name) => GetList<long>(name);

    public List<float>? GetFloatList(string name) => GetList<float>(name);

    public List<double>? GetDoubleList(string name) => GetList<double>(name);

    public List<bool>? GetBooleanList(string name) => GetList<bool>(name);

    public List<string>? GetStringList(string name) => GetList<string>(name);

    /// <summary>Without the elements that are not a <typeparamref name="T"/> and cannot be widened to one.</summary>
    public List<T>? GetList<T>(string name) => Get(name) switch
    {
        List<T> list => list,
        T[] array => [.. array],
        List<object?> elements => [.. elements.Select(element => Widens<T>(element) ? Cast<T>(element) : element).OfType<T>()],
        _ => null,
    };

    /// <summary>A new record with its public fields filled from the members of the same names.</summary>
    public T ToRecord<T>() where T : class, new() => JsonFields.Create<T>(Data);

    /// <summary>As <see cref="ToRecord"/>, into a record that exists; fields without a member keep their values.</summary>
    public T Overwrite<T>(T record) where T : class => JsonFields.Overwrite(Data, record);

    public override string ToString() => Data is null ? "" : Serialize(Data);

    /// <summary>The object's shape, with the name of each value's type in place of the value.</summary>
    public string ToFormatString() => new Serializer().Render(Data);

    T GetValue<T>(string name, T defaultValue) => Get(name) switch
    {
        T value => value,
        (int or long or float or double) and var number => Cast<T>(number),
        _ => defaultValue,
    };

    static bool Widens<T>([NotNullWhen(true)] object? element) => default(T) switch
    {
        int or long => element is int or long,
        float or double => element is int or long or float or double,
        _ => false,
    };

    static T Cast<T>(object number) => (T)Convert.ChangeType(number, typeof(T), CultureInfo.InvariantCulture);

    sealed class Serializer : JsonWriter
    {
        protected override void WriteLeaf(object? value)
        {
            if (TypeWord(value) is { } word)
                builder.Append(word);
            else
                base.WriteLeaf(value?.ToString());
        }

        static string? TypeWord(object? value) => value switch
        {
            null => "null",
            string => "string",
            bool => "bool",
            char => "char",
            float => "float",
            int => "int",
            uint => "uint",
            long => "long",
            sbyte => "sbyte",
            short => "short",
            ushort => "ushort",
            ulong => "ulong",
            double => "double",
            decimal => "decimal",
            _ => null,
        };
    }
}
