namespace Ivra.Lobby;

/// <summary>The shop's page. Its shelves and cells look after themselves.</summary>
public sealed class ShopPopup : PopupUI
{
    public required List<QLWealthUI> wealthUIcellList;

    public void RefreshWealthUI() => wealthUIcellList.ForEach(wallet => wallet.Refresh());

    /// <summary>The number of the currency that a product costs; 0 for an unknown product.</summary>
    public int WealthCheck(int productid) => ProductTable.GetData(productid)?.priceType_int ?? 0;
}
