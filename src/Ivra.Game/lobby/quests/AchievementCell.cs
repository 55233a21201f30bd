/*
 * Keeps one achievement row in line with the saved progress. Refresh works out which step to show,
 * sets its reward and calls RefreshUI, which computes the fraction that fills the bar and that
 * CheckRedDot later reads. A successful claim refreshes the row first and raises the popup's red
 * dot event second, because the dot is judged by the refreshed fraction.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>One chain of achievements, at the step that the player is working on.</summary>
public sealed class AchievementCell : GoalCell
{
    /// <summary>The chain whose step follows the laboratory and not its record.</summary>
    const int LaboratoryGroup = 314;

    const int FirstStep = 1;

    public required int achievementGroupId;

    AchievementData? achievementData;
    Achievement? achievement;
    float floatValue;

    /// <summary>No step is left, and the last one stays on show.</summary>
    public bool isFinish { get; private set; }
    /// <summary>
    /// Without a table row this is -1, which lies below FirstStep.
    /// </summary>
    public int Progress => achievementData?.Progress ?? -1;
    public bool IsClear => achievement is { accepted: true };

    public long currentValue =>
        achievementData is { } step ? AchievementManager.Instance.GetClearTypeValue(step.ClearType, step.ClearCondition) : 0;

    public override void Refresh()
    {
        achievement = AchievementManager.Instance.Get(achievementGroupId);
        var recorded = achievement?.progress ?? FirstStep;
        // The laboratory's step counts as finished work, so the one to show is the next: a saved
        // step of 4 gives 5, and no saved value gives 1.
        var reached = achievementGroupId == LaboratoryGroup ? (QLDBManager.stepvalue?.step ?? 0) + 1 : recorded;

        // An accepted record moves the row on by one: recorded step 3 asks the table for 4 once
        // accepted, and for 3 before. A missing row means that the chain has ended.
        achievementData = AchievementTable.GetDataGropupIdProgress(achievementGroupId, reached + (IsClear ? 1 : 0));
        isFinish = achievementData is null;
        if (isFinish)
        {
            Log.Info($"{achievementGroupId} is null");
            // Looks the recorded step up again so that a finished row keeps a name, a count and a
            // reward to display.
            achievementData = AchievementTable.GetDataGropupIdProgress(achievementGroupId, recorded);
        }
        if (achievementData is { } step)
            reward = new(step.RewardType, step.RewardId, step.RewardValue);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (achievementData is not { } step)
        {
            Show(0, 0, 0, isFinish);
            return;
        }
        var count = currentValue;
        floatValue = Fraction(count, step.ClearValue);
        Name.Text = $"{Localization.Translate(step.NameKey)}_{step.Progress}";
        Show(count, step.Progress == FirstStep ? step.ClearValue - step.PrevClearValue : step.ClearValue, floatValue, isFinish);
    }

    public override void Click_Receive()
    {
        // A finished row still holds its last step in achievementData, so without this check that
        // step would be sent to Accept again.
        if (isFinish)
            return;
        AchievementManager.Instance.Accept(achievementGroupId, Progress, success =>
        {
            if (!success)
                return;
            SoundController.Instance.GachaResult();
            Refresh();
            QuestPopup.RaiseRedDot();
        });
    }

    public bool CheckRedDot() => !isFinish && floatValue >= 1;

    public long getCurrentValue(int groupid, int condition) =>
        AchievementManager.Instance.getSaveData(getClearType(groupid, condition));

    public ClearType getClearType(int id, int condition) => id switch
    {
        301 => ClearType.Attendence,
        302 => ClearType.WatchingAD,
        304 => ClearType.KillMonster,
        305 => ClearType.ContentClear,
        306 => ClearType.DailyQuestClear,
        307 => ClearType.WeeklyQuestClear,
        308 => ClearType.GetWealth,
        310 => ClearType.LaboratoryLevel,
        311 => ClearType.AwakenCharacter,
        312 => ClearType.AwakenRelic,
        313 => ClearType.RankingDungeonScore,
        315 => ClearType.Dead,
        _ => ClearType.None,
    };

    public string getUserID() => QLDBManager.Player.playerData.NickName;

    // At every showing, since a claim on the other tab moves a counter.
    protected override void OnEnabled() => Refresh();
}
