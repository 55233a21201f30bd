/*
 * Fills the bag from the learned traits each time it opens. Refresh reuses the cells of earlier
 * openings, spawns the missing ones and then clicks the first, which sends its trait through
 * InventorySlotObj.onClickSlot to the detail view. The back key closes the bag by way of
 * UIManager.
 */
namespace Ivra.Stage;

/// <summary>The bag: the run's gold and every trait that holds in it, one of them in detail.</summary>
public sealed class InventoryPopup : Component
{
    public required Node bagIcon;
    public required Node pauseIcon;
    public required Label goldText;
    public required Node noPossessTraits;
    public required InventorySlotObj mainSlot;
    public required Template cellTemplate;
    public required Node mParent;

    /// <summary>
    /// Only grows; cells beyond the current traits are hidden and kept.
    /// </summary>
    readonly List<InventorySlotObj> slotList = [];

    public void ShowUI() => Show(true);

    public void HideUI() => Show(false);

    public void Refresh()
    {
        var traitDatas = TraitDataManager.Instance.GetLernAllData();
        goldText.Text = UIManager.Instance.GoldString;
        mainSlot.Node.Active = traitDatas is not [];
        noPossessTraits.Active = traitDatas is [];

        while (slotList.Count < traitDatas.Count)
            slotList.Add(cellTemplate.Spawn(mParent).Require<InventorySlotObj>());
        // With five cells and three traits, cells 3 and 4 are hidden and given null. All cells are
        // updated before the click below, because each compares its trait with the chosen one.
        foreach (var (index, cell) in slotList.Index())
        {
            cell.Node.Active = index < traitDatas.Count;
            cell.RefreshUI(traitDatas.ElementAtOrDefault(index));
        }
        if (traitDatas is not [])
            slotList[0].Click_Cell();
    }

    protected override void OnLateFrame()
    {
        if (!Input.WasPressed(Key.Back))
            return;
        SoundManager.instance.PlaySound(SoundManager.BTN_CLICK);
        UIManager.Instance.DeactiveInventoryPopup();
    }

    void Show(bool open)
    {
        SoundController.Instance.UI_MainBTN();
        // Slots listen for clicks only while enabled, so the panel is activated before Refresh
        // clicks one.
        Node.Active = open;
        bagIcon.Active = pauseIcon.Active = !open;
        if (open)
            Refresh();
    }
}
