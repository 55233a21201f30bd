/*
 * Describes an offered relic: the base class finds the relic by its piece and chooses a level,
 * whose trait Show then writes.
 */
namespace Ivra.Lobby;

/// <summary>An offered relic and its trait.</summary>
public sealed class BlackMarketMoreRelicPopup : BlackMarketMorePopup
{
    public required RelicUICell cell;
    public required Label relic_Desc;

    protected override int MainType => ItemData.RelicType;

    protected override ItemModelAwakenData? LevelThatNeeds(int pieceId) => ItemModelAwakenTable.GetRelicDataNeedItem(pieceId);

    /// <summary>
    /// Leaves pieceRow unused: an owned relic is described by the row found for the relic itself.
    /// </summary>
    protected override ItemModelAwakenData? OwnedLevel(ItemData owned, ItemModelAwakenData pieceRow) =>
        ItemModelAwakenTable.GetData(owned);

    protected override void Show(ItemData model, ItemModelAwakenData level)
    {
        cell.refreshUI(model);
        var trait = level.relicData?.GetTraitData();
        item_Name.Term = trait?.getNameTerm;
        relic_Desc.Term = trait?.getDescTerm;
    }
}
