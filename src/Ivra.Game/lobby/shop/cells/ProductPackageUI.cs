/*
 * Binds the product's rewards to a row of cells by position. A purchase redraws the cell and opens
 * no reward popup.
 */
namespace Ivra.Lobby;

/// <summary>Several rewards for one price.</summary>
public sealed class ProductPackageUI : BaseProductUI
{
    public required List<GachaResultCell> cells;

    public override void RefreshUI()
    {
        base.RefreshUI();
        // With two rewards and four cells, indexes 2 and 3 get the default instead of throwing.
        foreach (var (index, cell) in cells.Index())
            cell.InitSetting(Row?.ViewRewardDatas.ElementAtOrDefault(index));
    }

    public override void SendPurchase() => Buy();

    public override void PurchaseStateError() => LogState();
}
