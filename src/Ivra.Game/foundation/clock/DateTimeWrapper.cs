namespace Ivra.Foundation;

/// <summary>A date and time, beside a process-wide note of when the game was paused.</summary>
public sealed class DateTimeWrapper(DateTime dateTime)
{
    public static bool mPause { get; private set; }
    public static DateTime mPauseTime { get; private set; }

    public DateTime DateTime { get; set; } = dateTime;

    public static void SetPause(bool pause)
    {
        if (pause && !mPause)
            mPauseTime = Timef.time;
        mPause = pause;
    }
}
