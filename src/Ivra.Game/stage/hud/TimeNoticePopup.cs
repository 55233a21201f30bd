namespace Ivra.Stage;

/// <summary>Tells how long the heroine has lasted. Each activation counts as one more interval.</summary>
public sealed class TimeNoticePopup : Component
{
    public const int IntervalMinutes = 5;

    const float StaySeconds = 3, LeaveSeconds = 1;

    public required Tween tweenAnim;
    public required Label timeText;

    /// <summary>The term of the words after the number.</summary>
    public required string timenotice;

    int time;

    protected override void OnEnabled()
    {
        time += IntervalMinutes;
        StartRoutine(Show());
        SoundController.Instance.UpgradeSound();
        timeText.Text = time + Localization.Translate(timenotice);
    }

    IEnumerator<Wait> Show()
    {
        tweenAnim.Restart();
        yield return Wait.Seconds(StaySeconds);
        tweenAnim.PlayBackward();
        yield return Wait.Seconds(LeaveSeconds);
        Node.Active = false;
    }
}
