using TN;

namespace Ivra.Lobby;

public sealed class BlackMarketMorePopupData(RandomProductData offer) : PopupData
{
    public readonly RandomProductData randomProductData = offer;
}

/// <summary>Tells what an offer's pieces are good for.</summary>
public abstract class BlackMarketMorePopup : PopupUI
{
    public required Label item_Name;

    /// <summary>The row of the heroine or relic, if the player owns it.</summary>
    public ItemData? itemData { get; private set; }

    protected abstract int MainType { get; }

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        if ((popupData as BlackMarketMorePopupData)?.randomProductData.product?.ProductData is { } product
            && LevelThatNeeds(product.RewardID) is { } pieceRow
            && pieceRow.GetItemModelData() is { } model)
        {
            itemData = ItemManager.Instance.getItems(MainType).Find(item => item.itemId == model.id)?.GetItemData();
            if ((itemData is null ? ItemModelAwakenTable.GetData(model, upgrade: 0) : OwnedLevel(itemData, pieceRow))
                is { } level)
                Show(model, level);
        }
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    protected abstract ItemModelAwakenData? LevelThatNeeds(int pieceId);

    /// <summary>The level to describe to a player who owns the model.</summary>
    protected abstract ItemModelAwakenData? OwnedLevel(ItemData owned, ItemModelAwakenData pieceRow);

    protected abstract void Show(ItemData model, ItemModelAwakenData level);
}
