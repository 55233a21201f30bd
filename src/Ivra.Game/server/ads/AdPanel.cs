namespace Ivra.Server;

/// <summary>
/// The stand-in advertisement. Its reward is earned when the countdown has run out; closing it sooner earns nothing.
/// </summary>
public sealed class AdPanel : PopupUI
{
    /// <summary>Real seconds.</summary>
    public const int Duration = 5;

    public required RewardedAd ad;
    public required Label countdown;
    public required Bar progress;
    public required Button collect;

    float watched;
    int shownSeconds;

    protected override void OnFrame()
    {
        if (collect.Interactable || !isanimfinish)
            return;
        watched += Time.UnscaledDelta;
        progress.Value = watched / Duration;

        var left = (int)MathF.Ceiling(Duration - watched);
        if (left <= 0)
        {
            countdown.Term = "Ad_Earned";
            collect.Interactable = true;
            ad.RewardEarned?.Invoke();
        }
        else if (left != shownSeconds)
        {
            countdown.SetTerm("Ad_Countdown", shownSeconds = left);
        }
    }

    // Also when its scene ends under it, so that a showing always has its end.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ad.Closed?.Invoke();
    }
}
