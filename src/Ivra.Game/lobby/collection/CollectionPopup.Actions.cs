/*
 * Handles the buttons that upgrade, open, equip or exchange the selection. Upgrade and open check
 * what the player has, then either refuse with a sound and a toast or send the request, whose
 * answer arrives in OnUpgradeAnswered or OnOpenAnswered. Those handlers only count, celebrate or
 * reveal; the new level itself reaches the screen through the ItemManager event that reselects.
 */
using TN;
using static Ivra.Foundation.TostMessagePopupData;

namespace Ivra.Lobby;

// What the player can do with the selection. Nothing is celebrated or counted before the server has agreed.
public abstract partial class CollectionPopup<TCell>
{
    public required InlineExchange exchange;

    /// <summary>
    /// Stays set after the reveal is closed, because its OK button only destroys the node; test it
    /// with IsAlive, not against null.
    /// </summary>
    RevealPopup? reveal;

    protected abstract Template RevealTemplate { get; }
    protected abstract ClearType UpgradeCounter { get; }
    protected abstract LackWealthType NotOwnedReason { get; }

    public void Click_Upgrade()
    {
        // The cost is captured before sending, since by the time of the answer Selected may be
        // another model or the same one a level higher.
        if (Selected is not { Item: { } item, IsMax: false, UpgradeCost: var cost } model)
            return;
        // Wealth is checked first, so a player who lacks both wealth and pieces is told about
        // wealth.
        if (!cost.IsEnough)
            Refuse(LackWealthType.WEALTH_LACK);
        else if (!model.HasPieces)
            Refuse(LackWealthType.PIECE_LACK);
        else
            item.Upgrade((success, _) => OnUpgradeAnswered(success, cost));
    }

    public void Click_Open()
    {
        if (Selected is not { } model)
            return;
        if (model.IsOwned)
            Log.Error("Item Open Error Popup");
        else if (!model.HasPieces)
            Refuse(LackWealthType.PIECE_LACK);
        else if (model.PieceItem is not { } pieces)
            Log.Error("NOT PieceItem");
        else
            pieces.Open(success => OnOpenAnswered(success, model.ItemData));
    }

    public void Click_Equip()
    {
        if (Selected is { Item: { } item })
            Equip(item, Selected.IsEquipped);
        else
            Refuse(NotOwnedReason);
    }

    public void Click_Active() { }

    public void Click_Exchange()
    {
        SoundController.Instance.UI_MainBTN();
        if (Selected is not null)
            ShowPopup(PopupType.ExchangePopup, new ExchangePopupData(Selected.awakenData));
    }

    public virtual void ExchangeInit()
    {
        if (Selected is not null)
            exchange.Open(Selected);
    }

    public void ExchangePlusBtn() => exchange.Step(1);

    public void ExchangeMinusBtn() => exchange.Step(-1);

    public void ExchangeBtnClick() => exchange.Sell();

    public virtual void Click_ExitExchangePopup() => exchange.Hidden();

    protected abstract void Equip(Item item, bool isEquipped);

    /// <summary>Shows off the level that was just reached.</summary>
    protected virtual void Celebrate()
    {
        SoundController.Instance.UpgradeSound();
        // The spawned effects gather under this parent until OnDisabled clears it.
        controls.UpgradeSpine.Spawn(controls.UpgradeSpineParentTR);
        controls.levelText.Node.Get<Tween>()?.Restart();
    }

    static void Refuse(LackWealthType reason)
    {
        SoundController.Instance.UI_FailBTN();
        new TostMessagePopupData(reason).Show();
    }

    void OnUpgradeAnswered(bool success, WealthData cost)
    {
        if (!success)
            return;
        // Counted even if the screen was closed while waiting; only the celebration needs it
        // running.
        AchievementManager.Instance.saveAchievementData(UpgradeCounter);
        AchievementManager.Instance.saveWealthValue(ClearType.UseWealth, cost.wealthType, cost.wealth);
        Log.Info(UpgradeCounter == ClearType.AwakenRelic ? "Upgrade Relic" : "Upgrade Character");
        if (IsRunning)
            Celebrate();
    }

    void OnOpenAnswered(bool success, ItemData row)
    {
        if (!success || !IsRunning)
            return;
        SoundController.Instance.GachaResultEffectSound();
        // Goes on the shared popup canvas, or on this screen's own node when there is no
        // CommonUIManager.
        reveal = RevealTemplate.Spawn(CommonUIManager.Instance?.popupCanvasRect ?? Node).Require<RevealPopup>();
        reveal.InitSetting(row);
    }
}
