/*
 * Shows the resource's count over its maximum, with a countdown while it is not full. RefreshUI
 * runs on enabling, on a change in the manager, on resuming and once a second from CountDown,
 * which it starts itself. The flag showTimeUI ties the two together: once it is false, the label
 * hides and the loop ends.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The hearts, and while some are missing, the time until the next one.</summary>
public sealed class PlayResourceUI : Component
{
    public int playResourceId = (int)WealthType.HEART;
    public Label? resourceCount;
    public required Label remainTime;

    bool showTimeUI;
    Routine? countdown;

    // Never kept: a reload of the player's progress replaces the record.
    PlayResource? Resource => PlayResourceManager.Instance.Get(playResourceId);

    /// <summary>
    /// Also sets showTimeUI, so RefreshUI has to call this before it reads the flag.
    /// </summary>
    public int GetTotalCount()
    {
        var count = Resource?.GetTotalCount() ?? 0;
        showTimeUI = Resource?.IsNotMaxResource(count) ?? false;
        return count;
    }

    public void RefreshUI()
    {
        if (Resource is not { MoneyData: { } money } resource)
            return;
        var count = GetTotalCount();
        resourceCount?.Text = $"{count}/{money.ChargeMax}";
        if (!Node.IsActiveInScene)
            return;
        remainTime.Node.Active = showTimeUI;
        if (!showTimeUI)
            return;

        var elapsed = (App.Clock.GetUtcNow().UtcDateTime - resource.LastUsedDate).TotalSeconds;
        // Runs from ChargeSec down to 1. If ChargeSec were 600, 1250 elapsed seconds would leave
        // 50 of the current charge, so 550 remain, shown as 09:10.
        var remaining = PlayResource.ChargeSec - (int)(elapsed % PlayResource.ChargeSec);
        remainTime.Text = $"{remaining / 60:0#}:{remaining % 60:0#}";
        // CountDown calls this method every second, so a running routine is kept; otherwise each
        // tick would start another.
        if (countdown is not { IsDone: false })
            countdown = StartRoutine(CountDown());
    }

    protected override void OnEnabled()
    {
        PlayResourceManager.Instance.OnChange += RefreshUI;
        RefreshUI();
    }

    protected override void OnDisabled() => PlayResourceManager.Instance.OnChange -= RefreshUI;

    protected override void OnAppPaused(bool paused)
    {
        if (!paused)
            RefreshUI();
    }

    IEnumerator<Wait> CountDown()
    {
        while (showTimeUI)
        {
            yield return Wait.RealSeconds(1);
            RefreshUI();
        }
    }
}
