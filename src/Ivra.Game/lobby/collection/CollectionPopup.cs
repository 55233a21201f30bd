using TN;

namespace Ivra.Lobby;

/// <summary>
/// A screen of all characters or of all relics, one of them selected. It keeps no levels or counts of its own: it selects anew
/// whenever the server's answer changes them.
/// </summary>
public abstract partial class CollectionPopup<TCell> : PopupUI where TCell : CollectionCell
{
    public required CollectionControls controls;
    public required FirstVisitHelp tutorialPopup;

    readonly List<TCell> cells = [];

    /// <summary>The item rows in the order of their cells.</summary>
    protected List<ItemData> m_itemDatas = [];

    public ItemData? selectItemData => Selected?.ItemData;
    public bool haveItem => Selected is { IsOwned: true };
    public int getPiece => Selected?.Pieces ?? 0;
    public bool isMaxUpgrade => Selected is { IsMax: true };

    protected Collectible? Selected { get; private set; }

    public List<TCell> GetCellObjList() => [.. cells];

    /// <summary>Selects what the player has pressed, if that is anything.</summary>
    public void Pick(ItemData? row)
    {
        if (row is null)
            return;
        SoundController.Instance.UI_MainBTN();
        SelectChangerCell(row);
    }

    public void SelectChangerCell(ItemData row)
    {
        Selected = new(row);
        nextDatas = Selected.Levels();
        cells.ForEach(cell => cell.ChangeUI(row));
        controls.Show(Selected);
        ShowSelected(Selected);
        Preview(Selected.Level);
    }

    /// <summary>The back key takes away what covers the screen before the screen itself.</summary>
    public override bool BackBtnAction()
    {
        if (reveal.IsAlive())
            reveal.OnClickOkBtn();
        else if (exchange.Node.Active)
            Click_ExitExchangePopup();
        else
            return false;
        return true;
    }

    /// <summary>Makes a cell for each row, in place of those of an earlier showing.</summary>
    protected void ShowCollection(IEnumerable<ItemData> rows, Template cellTemplate, Node grid, Action<TCell, ItemData> bind)
    {
        cells.ForEach(cell => cell.Node.Destroy());
        cells.Clear();
        m_itemDatas = [.. rows];
        foreach (var row in m_itemDatas)
        {
            var cell = cellTemplate.Spawn(grid).Named($"Item{row.id}").Require<TCell>();
            bind(cell, row);
            cells.Add(cell);
        }
        FirstEnableSetting();
    }

    protected void ShowCount(Label label)
    {
        label.SetParameter("currentCnt", cells.Count(cell => ItemManager.Instance.Get(cell.ItemData!.id) is not null).ToString());
        label.SetParameter("maxCnt", cells.Count.ToString());
    }

    /// <summary>Chooses the selection, when the screen is shown and after each equip change.</summary>
    protected abstract void FirstEnableSetting();

    /// <summary>Fills in all that is not among the <see cref="controls"/>.</summary>
    protected abstract void ShowSelected(Collectible model);

    protected override void OnEnabled()
    {
        ItemManager.Instance.OnUpdate += Reselect;
        EquipSlotManager.Instance.OnChange += FirstEnableSetting;
        // A reply's balances are merged after its items.
        QLWealth.OnChange += RefreshControls;
        exchange.Hidden();
        tutorialPopup.ShowOnce();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ItemManager.Instance.OnUpdate -= Reselect;
        EquipSlotManager.Instance.OnChange -= FirstEnableSetting;
        QLWealth.OnChange -= RefreshControls;
        controls.UpgradeSpineParentTR.DestroyChildren();
    }

    void Reselect()
    {
        if (selectItemData is { } row)
            SelectChangerCell(row);
    }

    void RefreshControls()
    {
        if (Selected is not null)
            controls.Show(Selected);
    }
}
