/*
 * Keeps the popup given to InitSetting and passes clicks on to it; until then a click does nothing
 * and cellList is empty.
 */
namespace Ivra.Lobby;

public sealed class RelicUICell : CollectionCell
{
    RelicPopup? relicPopup;

    public List<RelicUICell> cellList => relicPopup?.GetCellObjList() ?? [];

    public void InitSetting(ItemData row, RelicPopup popup)
    {
        relicPopup = popup;
        refreshUI(row);
    }

    public override void OnClickCharacterUICell() => relicPopup?.Pick(ItemData);
}
