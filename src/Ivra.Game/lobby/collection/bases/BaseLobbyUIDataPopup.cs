/*
 * Runs a screen with a grid of collectibles and one selection. SetPopupInfo loads and sorts the
 * data, makes the cells and selects the first; after that CellClick is the path by which the
 * selection, its panels and its buttons are refreshed, also when HandlerChangeModel reports a
 * change. The button handlers check their condition and leave the request to the derived screen,
 * which also supplies the subscriptions.
 */
namespace Ivra.Lobby;

/// <summary>
/// A collection screen to derive from: a grid of cells, one selection, and buttons to level up, equip and summon.
/// </summary>
public abstract class BaseLobbyUIDataPopup<T1, T2> : PopupUI where T1 : BaseLobbyUIDataSto where T2 : BaseLobbyUICelll<T1>
{
    public required List<T1> datas;
    public required Template cellTemplate;
    public required Node mParent;
    public required ScrollView scroll;
    public required Label equipStatusText, mainListParam;
    public required Button levelupBtn, EquipBtn;
    public required RigView upgradeSpine;

    protected readonly List<T2> cells = [];

    /// <summary>
    /// Selected searches datas for this index at each read, so it is null when none matches, and of
    /// two entries with the same index the first is taken.
    /// </summary>
    int selectSortid;

    public bool IsUpgradeAnim { get; private set; }
    public T1? Selected => datas.Find(data => data.SortIndex == selectSortid);

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        // Has to come before sorting and before the cells, because the entries get their table
        // levels and the player's view of them here.
        datas.ForEach(data => data.InitSetting());
        datas.Sort((a, b) => a.CompareTo(b));
        // Scrolling stays locked until OnSetLayOutVertical reports the layout.
        scroll.Interactable = false;
        // Without this, a second call while the screen is still open would add its cells to the
        // earlier ones.
        DestroyCells();
        foreach (var data in datas)
        {
            cells.Add(cellTemplate.Spawn(mParent).Require<T2>());
            cells[^1].InitCell(data, CellClick);
        }
        RefreshCounts();
        // With no data nothing is selected, and the labels and buttons keep their state.
        if (datas is [var first, ..])
            CellClick(first.SortIndex);
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public override void OnSetLayOutVertical() => scroll.Interactable = true;

    public void CellClick(int sortId)
    {
        selectSortid = sortId;
        if (Selected is not { } selected)
            return;
        ActEvent(selected);
        equipStatusText.Term = selected.IsEquip ? "Equiped" : "Equip";
        Util.SetButtonInteractable(levelupBtn, selected.IsUpgrade);
        // Off both for what the player lacks and for what is equipped already.
        Util.SetButtonInteractable(EquipBtn, selected is { IsPossess: true, IsEquip: false });
        AddSelectRefresh();
    }

    /// <summary>For when the player's collection has changed.</summary>
    public void HandlerChangeModel()
    {
        datas.ForEach(data => data.InitSetting());
        RefreshCounts();
        // Selecting the same index again brings the panels and buttons up to date; the cells are
        // neither sorted nor made anew.
        CellClick(selectSortid);
    }

    public void Click_Summon()
    {
        if (CheckWealth())
            SendServer_Gacha();
    }

    public void Click_LevelUP()
    {
        if (Selected is not { IsUpgrade: true })
            return;
        // The effect starts together with the request and does not wait for the answer.
        StartRoutine(DoUpgradeAnimation(null));
        SendServer_AwakenUpInvoke();
    }

    public void Click_Equip()
    {
        if (Selected is not { IsPossess: true })
            return;
        SoundController.Instance.EquipSound();
        SendServer_EquipInvoke();
    }

    protected IEnumerator<Wait> DoUpgradeAnimation(Action? action)
    {
        upgradeSpine.Node.Active = true;
        SoundController.Instance.UpgradeSound();
        upgradeSpine.Player.Play("animation");
        IsUpgradeAnim = true;
        activeBlock(true);
        // The flag is cleared by the Completed handler that OnCreated attaches; without that
        // handler the wait would not end and the block would stay up.
        yield return Wait.Until(() => !IsUpgradeAnim);
        activeBlock(false);
        action?.Invoke();
    }

    /// <summary>Tells the cells and panels of the selection.</summary>
    protected abstract void ActEvent(T1 selected);

    protected abstract void SubScribe(bool active);

    /// <summary>Whether the player can pay for a summons.</summary>
    protected abstract bool CheckWealth();

    protected abstract void SendServer_Gacha();

    protected abstract void SendServer_AwakenUpInvoke();

    protected abstract void SendServer_EquipInvoke();

    protected virtual void AddSelectRefresh() { }

    protected override void OnCreated()
    {
        upgradeSpine.Hidden();
        upgradeSpine.Player.Completed += _ => IsUpgradeAnim = false;
    }

    protected override void OnEnabled() => SubScribe(true);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SubScribe(false);
        // The cells do not outlast a showing; SetPopupInfo makes them again for the next one.
        DestroyCells();
    }

    void RefreshCounts()
    {
        mainListParam.SetParameter("currentCnt", datas.Count(data => data.IsPossess).ToString());
        mainListParam.SetParameter("maxCnt", datas.Count.ToString());
    }

    void DestroyCells()
    {
        cells.ForEach(cell => cell.Node.Destroy());
        cells.Clear();
    }
}
