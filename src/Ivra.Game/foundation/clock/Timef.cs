namespace Ivra.Foundation;

/// <summary>
/// The game clock: the device's UTC clock until the server has told its time, and from then on that time plus the real time
/// since, so that setting the device's clock does not move it.
/// </summary>
public static class Timef
{
    /// <summary>Seconds for which a web server's date is reused.</summary>
    const int UPDATE_SERVER_TIME = 300;

    static long syncedTimestamp;
    static double syncedAtRealTime;
    static DateTime m_serverTime, m_lastUpdateTime;

    /// <summary>Added to a device time's Unix milliseconds, it carries that time onto the server's clock.</summary>
    static long timeSyncPrefix;

    public static bool Synced { get; private set; }

    /// <summary>Unix time in milliseconds.</summary>
    public static long timestamp
    {
        get => Synced ? syncedTimestamp + (long)Math.Round((Time.Real - syncedAtRealTime) * 1000) : DeviceTimestamp;
        set => (Synced, syncedTimestamp, syncedAtRealTime, timeSyncPrefix) = (true, value, Time.Real, value - DeviceTimestamp);
    }

    /// <summary>In UTC.</summary>
    public static DateTime time => ToDateTime(timestamp / 1000.0);

    static long DeviceTimestamp => App.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Web addresses whose replies carry a "Date" header.</summary>
    static string[] serverTimeUrls => App.Setting("timeUrls")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>From Unix seconds, held between the epoch and the last date that exists.</summary>
    public static DateTime ToDateTime(double second)
    {
        var last = Math.Floor((DateTime.MaxValue - DateTime.UnixEpoch).TotalSeconds) - 1;
        return DateTime.UnixEpoch.AddMilliseconds(Math.Round(Math.Clamp(second, 0, last) * 1000, MidpointRounding.AwayFromZero));
    }

    public static long ToTimestamp(DateTime time) =>
        timeSyncPrefix + time.Ticks / TimeSpan.TicksPerMillisecond - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerMillisecond;

    public static bool EqualDayOfYear(DateTime dateTime) => dateTime.Date == time.Date;

    /// <summary>A routine that asks the time sources in turn. It answers the minimum date when none tells the time.</summary>
    public static IEnumerator<Wait> GetServerTime(Action<DateTime> answer)
    {
        if (!App.Device.HasNetwork)
        {
            answer(DateTime.MinValue);
            yield break;
        }
        if (App.Clock.GetLocalNow().DateTime - m_lastUpdateTime is { TotalSeconds: < UPDATE_SERVER_TIME } age)
        {
            answer(m_serverTime + age);
            yield break;
        }

        foreach (var url in serverTimeUrls)
        {
            var transfer = new HttpCall(url).Send();
            yield return transfer.Done;
            if (transfer.Status != 200 || !DateTimeOffset.TryParse(transfer.Headers.GetValueOrDefault("Date"), out var date))
                continue;
            (m_serverTime, m_lastUpdateTime) = (date.UtcDateTime, App.Clock.GetLocalNow().DateTime);
            answer(m_serverTime);
            yield break;
        }
        answer(DateTime.MinValue);
    }
}
