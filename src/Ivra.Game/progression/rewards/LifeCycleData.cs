namespace Ivra.Progression;

/// <summary>The time window of a table row, in UTC: its start is inside, its end is not.</summary>
public sealed class LifeCycleData : Nullable
{
    public LifeCycleData() { }

    public LifeCycleData(JSONObject data, string startKey, string endKey)
    {
        // Tables write "0" or nothing for a row without a window.
        if (data.GetString(startKey) is { Length: >= 2 } start && data.GetString(endKey) is { Length: >= 2 } end)
            init(start, end);
    }

    public bool isData { get; private set; }
    public DateTime startTimeUTC { get; private set; }
    public DateTime endTimeUTC { get; private set; }

    public static string ToStringDate(DateTime d) => $"{d.Year % 100}{d.Month}{d.Day}";

    /// <summary>A bound that cannot be read leaves the window empty.</summary>
    public void init(string startUTC, string endUTC)
    {
        isData = true;
        startTimeUTC = ServerDate.Parse(startUTC) ?? DateTime.MaxValue;
        endTimeUTC = ServerDate.Parse(endUTC) ?? DateTime.MinValue;
    }

    public bool isBetween(DateTime t) => isData && startTimeUTC <= t && t < endTimeUTC;

    public bool isBetweenToNow() => isBetween(App.Clock.GetUtcNow().UtcDateTime);
}
