using System.Text.Json;

namespace Ivra.Backend;

/// <summary>A request's JSON object. Asking for a value that is missing, mistyped or out of range refuses the request.</summary>
readonly struct Parameters(JsonElement json)
{
    /// <summary>The most of anything that one request may buy, use or list.</summary>
    public const int MostAtOnce = 100;

    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) => AsInt(Member(name), min, max);

    public int Quantity(string name) => Int(name, 1, MostAtOnce);

    public string Text(string name) => OptionalText(name) ?? throw Malformed();

    /// <summary>A number counts as its digits.</summary>
    public string? OptionalId(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Number } number ? number.GetRawText() : OptionalText(name);

    public string? OptionalText(string name)
    {
        // Half a surrogate pair is valid JSON and no valid text.
        try { return Member(name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : null; }
        catch (InvalidOperationException) { return null; }
    }

    /// <summary>The row that the parameter names by its id.</summary>
    public T Row<T>(string name, IReadOnlyDictionary<int, T> rows) =>
        rows.TryGetValue(Int(name), out var row) ? row : throw Malformed();

    public int[] Ints(string name) => [.. Elements(name).Select(element => AsInt(element))];

    /// <summary>At least one.</summary>
    public Parameters[] Objects(string name) =>
        Elements(name) is [_, ..] elements ? [.. elements.Select(e => new Parameters(e))] : throw Malformed();

    JsonElement Member(string name)
    {
        try { return json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value) ? value : default; }
        catch (InvalidOperationException) { return default; }
    }

    JsonElement[] Elements(string name) =>
        Member(name) is { ValueKind: JsonValueKind.Array } list && list.GetArrayLength() <= MostAtOnce
            ? [.. list.EnumerateArray()]
            : throw Malformed();

    static int AsInt(JsonElement value, int min = int.MinValue, int max = int.MaxValue) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= min && number <= max
            ? number
            : throw Malformed();

    static Refusal Malformed() => new(Reason.BAD_REQUEST);
}
