namespace TN;

/// <summary>When a list was last loaded, by the device's clock, so that asking again at once costs no request.</summary>
readonly record struct LoadTime(DateTimeOffset At)
{
    public static LoadTime Now => new(App.Clock.GetUtcNow());

    /// <summary>False for a list that was never loaded, and after the clock was set back.</summary>
    public bool IsWithin(double seconds) => (Now.At - At).TotalSeconds is >= 0 and var age && age <= seconds;
}
