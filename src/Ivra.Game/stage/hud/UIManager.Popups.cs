namespace Ivra.Stage;

// One popup is open at a time. Those that fall due meanwhile wait their turn, and time stands still until the last has closed.
public sealed partial class UIManager
{
    public required LevelupPopup levelupPopup;
    public required MerchantPopup merchantPopup;
    public required CatPopup catPopup;
    public required InventoryPopup inventoryPopup;
    public required RevivePopup revivePopup;
    public required PausePopup pausePopup;

    /// <summary>The chosen game speed, to which time returns after a popup.</summary>
    public float currentGlobalTimeScale = 1;

    /// <summary>The revives that are left.</summary>
    public int reviveCount;

    /// <summary>From a revive's offer until it is taken; giving up leaves it set.</summary>
    public bool revivePopupActive;

    /// <summary>The first is open.</summary>
    readonly List<(Turn Kind, Action Open)> turns = [];

    bool heroineIsDown;

    enum Turn { LevelUp, Merchant, Cat, Bag, Pause, Revive, Ending }

    /// <summary>Asked for by every orb that finds the bar full, so one level-up stands in line at most.</summary>
    public void Popup_LevelUp() => QueueOnce(Turn.LevelUp, () =>
    {
        SoundController.Instance.LevelUp();
        levelupPopup.ShowUI();
    });

    public void DeActiveLvUp() => Close(Turn.LevelUp, levelupPopup.HideUI);

    public void Popup_Merchant(string skinNumber) => Queue(Turn.Merchant, () =>
    {
        merchantPopup.ShowUI(skinNumber);
        MerchantShowUIGold();
    });

    public void DeactiveMerchant()
    {
        RefreshGoldUI();
        Close(Turn.Merchant, merchantPopup.HideUI);
    }

    public void ActiveCatPopup() => Queue(Turn.Cat, catPopup.ShowUI);

    public void DeActiveCatPopup() => Close(Turn.Cat, catPopup.HideUI);

    public void InventoryPopup() => QueueOnce(Turn.Bag, inventoryPopup.ShowUI);

    public void DeactiveInventoryPopup() => Close(Turn.Bag, inventoryPopup.HideUI);

    public void Pause() => QueueOnce(Turn.Pause, pausePopup.ShowUI);

    public void Resume() => Close(Turn.Pause, pausePopup.HideUI);

    /// <summary>Stops time for the heroine's death. No popup restarts it; only a revive does.</summary>
    public void HoldForDeath()
    {
        heroineIsDown = true;
        ApplyTurn();
    }

    public void POPUP_Revive(float life)
    {
        heroineIsDown = revivePopupActive = true;
        QueueOnce(Turn.Revive, () => revivePopup.ShowPopup(life));
    }

    public void CloseRevive(bool revived)
    {
        if (revived)
            heroineIsDown = revivePopupActive = false;
        Close(Turn.Revive, revivePopup.DeActivePopup);
    }

    void QueueOnce(Turn kind, Action open)
    {
        if (PlaceOf(kind) < 0)
            Queue(kind, open);
    }

    void Queue(Turn kind, Action open)
    {
        turns.Add((kind, open));
        if (turns.Count == 1)
            OpenNext();
    }

    /// <summary>A popup that still waits is taken out of the line.</summary>
    void Close(Turn kind, Action hide)
    {
        var place = PlaceOf(kind);
        if (place < 0)
            return;
        turns.RemoveAt(place);
        if (place > 0)
            return;
        hide();
        OpenNext();
    }

    int PlaceOf(Turn kind) => turns.FindIndex(turn => turn.Kind == kind);

    void OpenNext()
    {
        ApplyTurn();
        if (turns is [var next, ..])
            next.Open();
    }

    void ApplyTurn()
    {
        Time.Scale = turns.Count > 0 || heroineIsDown ? 0 : currentGlobalTimeScale;
        CommonUIManager.Instance.inGamePopupActive = turns is [{ Kind: not Turn.Pause }, ..];
    }
}
