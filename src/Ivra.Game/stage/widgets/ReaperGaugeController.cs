namespace Ivra.Stage;

/// <summary>Fills for as long as it is shown, and summons the reaper when it is full.</summary>
public sealed class ReaperGaugeController : Component
{
    public const int ReaperId = 102999999;

    /// <summary>The seconds of game time that it takes to fill.</summary>
    public required float maxTime;
    public required Bar slider;
    public required Template reaperAlarmObj;
    public required Node reaperAlarmObjTr;

    float timer;
    bool reaperSummon;

    public void SummonReaper()
    {
        SoundManager.instance.PlaySound("warning_zombie");
        EnemyManager.Instance.CreateMonsterSTO(ReaperId);
        reaperAlarmObj.Spawn(reaperAlarmObjTr);
        reaperSummon = InGameManager.Instance.reaperSummon = true;
    }

    protected override void OnEnabled() => (slider.Value, timer, reaperSummon) = (0, 0, false);

    protected override void OnFrame()
    {
        if (InGameManager.IsGameOver)
            return;
        timer += Time.Delta;
        slider.Value = timer / maxTime;
        if (slider.Value >= 1 && !reaperSummon)
            SummonReaper();
    }
}
