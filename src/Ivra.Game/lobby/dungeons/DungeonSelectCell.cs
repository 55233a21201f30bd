/*
 * Shows one stage on a card that the list can bind again to another stage. SelectAnim announces
 * the card's stage through the static OnSelect, and each enabled cell answers in HandlerSelect by
 * playing its tween towards or away from the selected look. The open or locked state comes from
 * ChapterManager on every refresh.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>One dungeon's card: its picture, its name and what it takes to open it.</summary>
public sealed class DungeonSelectCell : Component
{
    const int LastNumberedChapter = 19998;

    public required Image icon, lockedIcon;
    public required Label title, lockText, order;
    public required Node mLockobj;

    /// <summary>Forward is the selected look.</summary>
    public required Tween tweenAnim;

    /// <summary>This dungeon is now the selected one. Every shown cell and screen hears it.</summary>
    public static event Action<StageData>? OnSelect;

    public StageData? stageData { get; private set; }
    public bool isLock { get; private set; } = true;

    /// <summary>
    /// Chapter 19998 reads "DUNGEON.19998", and 19999 reads "SPECIAL DUNGEON".
    /// </summary>
    public static string OrderOf(StageData stage) =>
        stage.ChapterId > LastNumberedChapter ? "SPECIAL DUNGEON" : $"DUNGEON.{stage.ChapterId}";

    public void InitDataSetting(StageData? stage)
    {
        stageData = stage;
        // A recycled card may still wear the selected look of its former stage.
        tweenAnim.Rewind();
        RefresUI();
    }

    public void RefresUI()
    {
        if (stageData is null)
            return;
        Util.SetUISpriteFileName(icon, stageData.IconName);
        Util.SetUISpriteFileName(lockedIcon, stageData.IconName);
        title.Term = stageData.TitleName;
        order.Text = OrderOf(stageData);
        StageLockRefresh();
    }

    public void StageLockRefresh()
    {
        if (stageData?.ChapterData is not { } chapter)
            return;
        mLockobj.Active = isLock = !ChapterManager.Instance.IsOpenChapter(chapter.id);
        // The text names the chapter that opens this one, and stays as it was if the table has
        // none.
        if (isLock && ChapterTable.GetOpenChapterData(chapter.id) is { } prerequisite)
            lockText.SetParameter("ChildNum", $"{prerequisite.id}");
    }

    public void SelectAnim()
    {
        if (stageData is not null)
            OnSelect?.Invoke(stageData);
    }

    public void HandlerSelect(StageData stage)
    {
        if (stage == stageData)
            tweenAnim.PlayForward();
        else
            tweenAnim.PlayBackward();
    }

    public void Click_Ranking() => Log.Info("ranking click");

    /// <summary>
    /// The event is static and would keep a disabled cell alive and animating, so OnDisabled must
    /// mirror this.
    /// </summary>
    protected override void OnEnabled() => OnSelect += HandlerSelect;

    protected override void OnDisabled() => OnSelect -= HandlerSelect;
}
