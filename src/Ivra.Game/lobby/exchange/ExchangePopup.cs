/*
 * Sells a chosen number of pieces for a fixed amount each. SetPopupInfo takes the item from the
 * popup data and looks up its price, InitSetting limits the counter to the pieces held, and each
 * change of the counter redraws the total. Click_Act sells that count and closes.
 */
namespace Ivra.Lobby;

/// <summary>Sells the pieces that a character or relic at its top level has no more use for.</summary>
public sealed class ExchangePopup : PopupUI
{
    public required ItemUI itemUI;
    public required Image wealthImage;
    public required Label changeValue;
    public required PlusMinusController plusMinusController;

    ExchangePopupData? popupData;
    WealthData sellWealth;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        this.popupData = popupData as ExchangePopupData;
        // An item without a row, or without a price, gets the default WealthData.
        sellWealth = ItemTable.GetData(this.popupData?.ItemModelAwakenData.NeedItemId ?? 0)?.SellWealth ?? default;
        InitSetting();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void InitSetting()
    {
        if (popupData is null)
            return;
        // RefreshChangeUI multiplies by sellWealth, so the price must be set before the counter
        // gets this callback.
        plusMinusController.InitSetting(0, popupData.pieaceCount, RefreshChangeUI);
        Util.SetUISpriteFileName(wealthImage, sellWealth.Icon);
        itemUI.RefreshUI(popupData.ItemModelAwakenData);
    }

    /// <summary>
    /// At a price of 5, a count of 30 shows 150.
    /// </summary>
    public void RefreshChangeUI() => changeValue.Text = $"{plusMinusController.currentCount * sellWealth.wealth}";

    public void Click_Act()
    {
        if (popupData is null || plusMinusController.currentCount <= 0)
            return;
        var sale = new Dictionary<int, int> { [popupData.ItemModelAwakenData.NeedItemId] = plusMinusController.currentCount };
        TN.ItemManager.Instance.SellItems(sale, null);
        // SellItems got no callback, so the popup closes without waiting for a reply.
        OnClickOK();
    }
}
