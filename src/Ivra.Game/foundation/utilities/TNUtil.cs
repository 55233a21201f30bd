namespace Ivra.Foundation;

/// <summary>
/// The lenient readers of list cells such as <c>3/10/25</c> and <c>1/2|3/4</c>: a part that is no number reads as 0.
/// </summary>
public static class TNUtil
{
    /// <summary>Null for an absent or empty cell.</summary>
    public static int[]? ParseIntList(JSONObject data, string key) => Integers(data.GetString(key));

    /// <summary>Null only for an absent cell; an empty one is a single 0.</summary>
    public static float[]? ParseFloatList(JSONObject data, string key, char splitFormat = '/') =>
        data.Get(key) is null ? null : [.. data.GetString(key, "").Split(splitFormat).Select(NumberOrZero<float>)];

    /// <summary>An empty group leaves its row null.</summary>
    public static int[]?[]? ParseIntList2d(JSONObject data, string key) =>
        data.GetString(key) is { Length: > 0 } text ? [.. text.Split('|').Select(Integers)] : null;

    public static List<int> ConvertIntArrarToList(int[]?[] arr) => [.. arr.SelectMany(row => row ?? [])];

    public static List<T> TryParse<T>(string? input) where T : struct, INumber<T> =>
        string.IsNullOrEmpty(input) ? [] : [.. input.Split('/').Select(NumberOrZero<T>)];

    static int[]? Integers(string? text) => string.IsNullOrEmpty(text) ? null : [.. TryParse<int>(text)];

    static T NumberOrZero<T>(string part) where T : struct, INumber<T> =>
        T.TryParse(part, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
