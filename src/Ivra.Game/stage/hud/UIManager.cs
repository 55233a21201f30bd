/*
 * Keeps the stage's counters and gold on screen and starts the recurring time notice. From its
 * start until it is disabled it redraws kills and score through the enemy manager's event, while
 * changes of gold, live monsters and experience are pushed in by calls. Gold is held here as a
 * fraction, and both gold labels take it from one rounded string. The speed copied at the start is
 * the one that the popup half gives back to time when its line is empty.
 */
using TN;

namespace Ivra.Stage;

/// <summary>
/// The stage's screen layer: its counters and gold, its popups, and the road from the end of a run to its result.
/// </summary>
public sealed partial class UIManager : UI_Singleton<UIManager>
{
    public required Label killCountText;
    public required Label scoreCountText;
    public required Label enemyCountText;
    public required Label goldText;
    public required Label merchantGoldText;

    /// <summary>The parent of the wave alarms.</summary>
    public required Node alarmPopup;

    public required BossHealthPopup bosshealthPopup;
    public required ActiveItemPopup activeItemPopup;
    public required Node timeNotice;
    public ExpBarText? expBarText;
    public InGameSpeedController? speedController;

    public float currentGold;

    /// <summary>The live monsters.</summary>
    public int enemyCount;

    bool mSubscribe;

    /// <summary>The gold as every label shows it: rounded down.</summary>
    public string GoldString => MathF.Floor(currentGold).ToString("F0");

    /// <summary>
    /// Gives 0 where no enemy manager exists, whereas RefreshKillCountUI needs one.
    /// </summary>
    public int GetKillCount() => EnemyManager.HasInstance ? EnemyManager.Instance.dieCount : 0;

    public void RefreshKillCountUI()
    {
        killCountText.Text = EnemyManager.Instance.dieCount.ToString();
        scoreCountText.Text = EnemyManager.Instance.score.ToString();
    }

    public void SetSubscribe(bool subsribe)
    {
        // A second subscription would redraw twice for each change, and a single removal would
        // then leave one handler behind.
        if (mSubscribe == subsribe)
            return;
        mSubscribe = subsribe;
        if (subsribe)
            EnemyManager.OnDieChangeCount += RefreshKillCountUI;
        else
            EnemyManager.OnDieChangeCount -= RefreshKillCountUI;
    }

    public void RefreshEnemyCount(int enemy)
    {
        // The argument is a change and not a total: 5 live monsters and -1 give 4.
        enemyCount += enemy;
        enemyCountText.Text = enemyCount.ToString();
    }

    public void SetStartGold()
    {
        // Start gold of zero or less leaves currentGold as it stands; the label is redrawn either
        // way.
        if (PlayerManager.Instance.TotalStatValue.StartGold is > 0 and var startGold)
            currentGold = startGold;
        RefreshGoldUI();
    }

    public void GetGold(float gold)
    {
        // The fraction is kept here, while the achievement takes the whole part of each gain: 2.7
        // adds 2.7 here and 2 there.
        currentGold += gold;
        AchievementManager.Instance.saveAchievementData(ClearType.TotalGold, (long)MathF.Floor(gold));
        RefreshGoldUI();
    }

    public void RefreshGoldUI() => goldText.Text = GoldString;

    public void MerchantShowUIGold() => merchantGoldText.Text = GoldString;

    public void RefreshExpUI() => expBarText?.RefreshUI();

    public void SpawnAlarmPopup() => alarmPopup.Active = true;

    public void DeSpawnAlarmPopup() => alarmPopup.Active = false;

    public void BossShowDamage(EnemyObj? enemy) => bosshealthPopup.SetHealth(enemy);

    public IEnumerator<Wait> PlayTimeNotice()
    {
        while (!InGameManager.IsGameOver)
        {
            // The wait comes first, so no notice shows before one full interval has passed.
            yield return Wait.Seconds(TimeNoticePopup.IntervalMinutes * 60);
            timeNotice.Active = true;
        }
    }

    protected override void OnStarted()
    {
        RefreshKillCountUI();
        SetSubscribe(true);
        SetInstance();
        StartRoutine(PlayTimeNotice());
        SetStartGold();
        if (speedController is not null)
            currentGlobalTimeScale = speedController.currentTimeScale;
    }

    /// <summary>
    /// The event belongs to the type and not to an instance, so a handler left on it would keep
    /// this layer and its labels in use.
    /// </summary>
    protected override void OnDisabled() => SetSubscribe(false);
}
