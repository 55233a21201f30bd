/*
 * Links one row of the character list to its popup: InitSetting keeps the popup and draws the row,
 * and a tap passes the row to the popup's Pick.
 */
namespace Ivra.Lobby;

public sealed class CharacterUICell : CollectionCell
{
    CharacterPopup? characterPopup;

    public List<CharacterUICell> cellList => characterPopup?.GetCellObjList() ?? [];
    /// <summary>
    /// Makes a new Collectible at each read, so the answer follows the current equipment.
    /// </summary>
    public bool equipCharacter => ItemData is { } row && new Collectible(row).IsEquipped;

    public void InitSetting(ItemData row, CharacterPopup popup)
    {
        characterPopup = popup;
        refreshUI(row);
    }

    public override void OnClickCharacterUICell() => characterPopup?.Pick(ItemData);
}
