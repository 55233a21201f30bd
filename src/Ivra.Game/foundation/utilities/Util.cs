namespace Ivra.Foundation;

/// <summary>Small operations that the tables, the stage and the lobby share. Each subject has a file of its own.</summary>
public static partial class Util
{
    public const int INVALID_INT = -1;

    /// <summary>What a stored date holds when the thing never happened.</summary>
    public static readonly DateTime DefaultTime = new(1970, 1, 1);

    /// <summary>A member by its name in any case, or by its number.</summary>
    public static T Parse<T>(string? input) where T : struct, Enum =>
        string.IsNullOrEmpty(input) ? throw new ArgumentException("Input is undefined") : Enum.Parse<T>(input, ignoreCase: true);

    public static bool TryParse<T>(string? input, out T output) where T : struct, Enum => string.IsNullOrEmpty(input)
        ? throw new ArgumentException("Input is undefined : " + input)
        : Enum.TryParse(input, ignoreCase: true, out output);

    public static long Floor(float value) => (long)MathF.Floor(value);

    public static long Floor(double value) => (long)Math.Floor(value);

    public static T[] ArraySlice<T>(T[] source, int length, int start) => source[start..(start + length)];

    public static T[] ArrayConcat<T>(T[] first, T[] second) => [.. first, .. second];

    public static int[] ArrayCreate(int count, int fill) => [.. Enumerable.Repeat(fill, count)];

    public static string GetUniqueID() => Guid.NewGuid().ToString();

    public static string GetGUID() => GetUniqueID();

    public static string GetDeviceKey() => App.Clock.GetLocalNow().Ticks.ToString();

    /// <summary>The time from 1970 until now, or until <paramref name="timevalue"/>, as seconds, milliseconds or ticks.</summary>
    public static string TickIdGet(
        bool getSecondsNotTicks, bool getMillisecondsNotTicks, bool getHexValue, string? timevalue = null)
    {
        var moment = App.Clock.GetUtcNow().UtcDateTime;
        if (!string.IsNullOrEmpty(timevalue))
        {
            Log.Info(timevalue);
            moment = DateTime.Parse(timevalue);
        }
        var elapsed = moment - DefaultTime;
        var id = getSecondsNotTicks ? $"{elapsed.TotalSeconds:0}"
            : getMillisecondsNotTicks ? $"{elapsed.TotalMilliseconds:0}"
            : $"{elapsed.Ticks}";
        return getHexValue ? long.Parse(id).ToString("X") : id;
    }
}
