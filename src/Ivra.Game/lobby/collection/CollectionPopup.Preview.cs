/*
 * Steps a previewed level up and down without changing the selection's real one. Each step sets
 * AddVal and runs ActChange, which looks the level up in nextDatas; SelectChangerCell refills that
 * list before it previews the current level.
 */
namespace Ivra.Lobby;

// Looking ahead at the levels that the selection has not reached yet.
public abstract partial class CollectionPopup<TCell>
{
    List<ItemModelAwakenData> nextDatas = [];

    /// <summary>The previewed level.</summary>
    public int AddVal { get; private set; }

    int currentUpgrade => Selected?.Level ?? 0;

    public void Click_PreLevelUP() => StepPreview(AddVal + 1);

    public void Click_PreLevelDown() => StepPreview(AddVal - 1);

    public void Click_Reset() => StepPreview(currentUpgrade);

    /// <summary>Shows the previewed level.</summary>
    public void ActChange()
    {
        // A level below 0 is shown by the row of level 0. If no row matches, the text and details
        // stay as they were and only the buttons are refreshed.
        if (Selected is not null && nextDatas.Find(row => row.Upgrade == Math.Max(AddVal, 0)) is { } level)
        {
            controls.levelText.Text = Selected.LevelTextAt(level);
            controls.levelText.Color = CollectionColors.Value(AddVal > currentUpgrade);
            ShowPreview(level);
        }
        ChangeRefresh();
    }

    /// <summary>Shows only the preview buttons that lead somewhere.</summary>
    public void ChangeRefresh()
    {
        controls.mMinusBtn.Node.Active = AddVal > currentUpgrade;
        // Relies on rows numbered from 0 without gaps: six rows are levels 0 to 5, so the button
        // goes at 5.
        controls.mPlusBtn.Node.Active = AddVal != nextDatas.Count - 1;
        controls.mResetBtn.Node.Active = AddVal > 0;
    }

    protected abstract void ShowPreview(ItemModelAwakenData level);

    void StepPreview(int level)
    {
        SoundController.Instance.UI_MainBTN();
        Preview(level);
    }

    void Preview(int level)
    {
        AddVal = level;
        ActChange();
    }
}
