namespace Ivra.Lobby;

/// <summary>Counts down to the end of the black market's window.</summary>
public sealed class RemainTimeUI : Component
{
    public required Label timeText;

    /// <summary>Called in the first frame, and whenever another window has begun.</summary>
    public Action? OnActRefresh;

    /// <summary>The number of the window last seen.</summary>
    int currentDay;
    long shownSeconds = -1;

    public void refreshTime()
    {
        var now = Timef.time;
        // A device whose date lags behind the server's has no window left, and follows the server's day.
        var day = now.Date > MarketWindow.DeviceDay ? now.Date : MarketWindow.DeviceDay;
        var window = MarketWindow.Number(now, day);
        if (window != currentDay)
            OnActRefresh?.Invoke();
        currentDay = window;

        var remaining = MarketWindow.End(window, day) - now;
        if (shownSeconds == (long)remaining.TotalSeconds)
            return;
        shownSeconds = (long)remaining.TotalSeconds;
        timeText.Text = $"{(long)remaining.TotalHours}:{remaining.Minutes}:{remaining.Seconds}";
    }

    protected override void OnFrame() => refreshTime();
}
