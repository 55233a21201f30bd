namespace Ivra.Progression;

/// <summary>The three eight-hour windows of a UTC day, for each of which the black market keeps its offers.</summary>
public static class MarketWindow
{
    /// <summary>The number of a time that lies after the day.</summary>
    public const int None = 0;

    const int PerDay = 3;
    static readonly TimeSpan Length = TimeSpan.FromDays(1) / PerDay;

    public static DateTime DeviceDay => App.Clock.GetUtcNow().UtcDateTime.Date;

    /// <summary>The first window of the day that ends after the time, counted from 1.</summary>
    public static int Number(DateTime time, DateTime day)
    {
        for (var number = 1; number <= PerDay; number++)
        {
            if (time < End(number, day))
                return number;
        }
        return None;
    }

    public static DateTime End(int number, DateTime day) => day + number * Length;
}
