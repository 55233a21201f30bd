namespace Ivra.Foundation;

/// <summary>The device's vibrator, where it has one.</summary>
public static class Vibration
{
    const long DefaultMilliseconds = 200;

    static Routine? playing;

    static PatternPlayer Player => field ??= Scenes.Persistent.Attach(new PatternPlayer());

    public static void Vibrate(long milliseconds = DefaultMilliseconds) =>
        App.Device.Vibrate(TimeSpan.FromMilliseconds(milliseconds));

    /// <summary>Milliseconds of rest and vibration in turn, repeated from an index unless that is -1.</summary>
    public static void Vibrate(long[] pattern, int repeat)
    {
        playing?.Stop();
        playing = Player.StartRoutine(Play(pattern, repeat));
    }

    public static void Cancel()
    {
        playing?.Stop();
        Vibrate(0);
    }

    static IEnumerator<Wait> Play(long[] pattern, int repeat)
    {
        for (var step = 0; step >= 0 && step < pattern.Length; step = step + 1 < pattern.Length ? step + 1 : repeat)
        {
            if (step % 2 == 1)
                Vibrate(pattern[step]);
            yield return Wait.RealSeconds(pattern[step] / 1000f);
        }
    }

    sealed class PatternPlayer : Component;
}
