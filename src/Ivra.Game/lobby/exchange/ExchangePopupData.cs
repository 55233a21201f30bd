using TN;

namespace Ivra.Lobby;

/// <summary>The character or relic whose pieces are for sale.</summary>
public sealed class ExchangePopupData(ItemModelAwakenData row) : PopupData
{
    public readonly ItemModelAwakenData ItemModelAwakenData = row;
    public readonly Item? Item = ItemManager.Instance.Get(row.ItemModelID);
    public readonly Item? Piece = ItemManager.Instance.Get(row.NeedItemId);

    public int pieaceCount => Piece?.quantity ?? 0;
}
