/*
 * Answers a load and a show through the callbacks that its owner sets at creation. Load posts its
 * answer to the main thread, while Show builds the panel at once; from then on AdPanel raises
 * RewardEarned and Closed. AdNetwork.Fault decides whether either step fails.
 */
namespace Ivra.Server;

/// <summary>One advertisement: loaded once and shown once. A showing ends with either FailedToShow or Closed.</summary>
public sealed class RewardedAd
{
    bool isDestroyed;

    public Action? Loaded { get; init; }
    public Action<int>? FailedToLoad { get; init; }
    public Action? Shown { get; init; }
    public Action? Clicked { get; init; }
    public Action? FailedToShow { get; init; }

    /// <summary>Comes before <see cref="Closed"/>, if at all.</summary>
    public Action? RewardEarned { get; init; }

    public Action? Closed { get; init; }
    public bool IsLoaded { get; private set; }

    public void Load() => MainThread.Post(() =>
    {
        // Checked when the posted step runs, so a Destroy that comes after Load still keeps it
        // silent.
        if (isDestroyed || AdNetwork.Fault == AdNetwork.Faults.NeverAnswer)
            return;
        IsLoaded = AdNetwork.Fault != AdNetwork.Faults.FailToLoad;
        if (IsLoaded)
            Loaded?.Invoke();
        else
            FailedToLoad?.Invoke(AdNetwork.NoFill);
    });

    public void Show()
    {
        var canShow = IsLoaded && AdNetwork.Fault != AdNetwork.Faults.FailToShow;
        // Cleared even when the show fails, so a second Show ends in FailedToShow.
        IsLoaded = false;
        if (!canShow)
        {
            FailedToShow?.Invoke();
            return;
        }
        ServicePopups.Show(AdPanelTemplate.Build(this));
        Shown?.Invoke();
    }

    public void Destroy() => (isDestroyed, IsLoaded) = (true, false);
}
