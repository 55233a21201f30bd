/*
 * Shows a daily quest's count and lets the player claim its reward. OnCreated reads the table row
 * and the reward, which must be there before RefreshQuest can draw anything. After that the cell
 * redraws whenever it is enabled and at each OnChangeQuest event while it stays enabled.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>One daily quest.</summary>
public sealed class QuestCell : GoalCell
{
    public required int dailyQuestId;

    DailyQuestData? dailyQuestData;

    public DailyQuest? Quest { get; private set; }
    public bool isReceived => Quest is { rewardReceived: true };
    /// <summary>
    /// A comparison with null is false, so a missing quest or table row counts as not completed.
    /// Click_Receive relies on this when it uses Quest without a null check of its own.
    /// </summary>
    public bool completed => Quest?.count >= dailyQuestData?.ClearCondition;

    public override void Refresh() => RefreshQuest(DailyQuestManager.Instance.Get(dailyQuestId));

    public void RefreshQuest(DailyQuest? dailyQuest)
    {
        Quest = dailyQuest;
        if (dailyQuestData is not { } data)
            return;
        var count = Quest?.count ?? 0;
        Name.Term = data.NameKey;
        Show(count, data.ClearCondition, Fraction(count, data.ClearCondition), isReceived);
    }

    public override void Click_Receive()
    {
        if (!completed || isReceived)
            return;
        Quest!.Receive(success =>
        {
            if (!success)
                return;
            AchievementManager.Instance.saveAchievementData(ClearType.DailyQuestClear);
            Refresh();
        });
    }

    protected override void OnCreated()
    {
        dailyQuestData = DailyQuestTable.GetData(dailyQuestId);
        if (dailyQuestData is { } data)
            reward = new(data.RewardType, data.RewardID, data.RewardAmount);
    }

    // At every showing, since the day may have turned behind the other tab.
    protected override void OnEnabled()
    {
        DailyQuestManager.Instance.OnChangeQuest += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => DailyQuestManager.Instance.OnChangeQuest -= Refresh;
}
