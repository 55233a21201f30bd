using TN;

namespace Ivra.Lobby;

/// <summary>One of the six relic slots.</summary>
public sealed class RelicEquipCell : Component
{
    public required Node IconObj, selectImage;
    public required Image Icon, BGIcon;
    public required Label value_text;

    EquipInfo? mEquipInfo;
    RelicPopup? relicPopup;

    /// <summary>Null while the slot is empty.</summary>
    public ItemData? ItemData { get; private set; }

    public bool haveItem => ItemData is not null;
    public int slotNumber => mEquipInfo?.EquipSlotData?.SlotNumber ?? 0;
    public List<RelicEquipCell> cellList => relicPopup?.GetEquipCellObjList() ?? [];

    public void InitSetting(EquipInfo? slot, RelicPopup popup)
    {
        (mEquipInfo, relicPopup) = (slot, popup);
        ItemData = slot is { itemModelId: > 0 } ? ItemTable.GetData(slot.itemModelId) : null;
        IconObj.Active = haveItem;
        if (ItemData is not null)
            RefreshEquip(ItemData);
    }

    public void RefreshEquip(ItemData row)
    {
        Util.SetUISpriteFileName(Icon, row.Icon);
        value_text.Text = new Collectible(row).LevelText;
        BGIcon.Color = PBUtill.GradeColor(row.Rarity);
    }

    public void OnClickEquipRelicUICell() => relicPopup?.Pick(ItemData);

    public int OnSelectedCell() => slotNumber;

    /// <summary>The screen selects anew after every change of the items, so this also keeps the level up to date.</summary>
    public void ChangeUI(ItemData selected)
    {
        selectImage.Active = selected == ItemData;
        if (selectImage.Active)
            relicPopup?.SetSelectSlotNumber(slotNumber);
        if (ItemData is not null)
            RefreshEquip(ItemData);
    }
}
