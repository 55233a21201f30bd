/*
 * Runs the relic screen on top of CollectionPopup. OnEnabled hands over the sorted relics, and
 * FirstEnableSetting fills the slots and makes the first selection. ShowSelected draws the chosen
 * relic and stores its trait, which ShowPreview then compares with the trait of the level it is
 * given, so ShowSelected has to come first. The slot that holds the selection reports its number
 * back, and ClickReleaseEquip empties the slot of that number.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The relics, and the six slots of those whose traits the heroine takes into a stage.</summary>
public sealed class RelicPopup : CollectionPopup<RelicUICell>
{
    public required Image relicIcon;
    public required Label relic_Name, relic_Desc;

    /// <summary>What the relic does now, shown over a previewed description that differs.</summary>
    public required Label formerDesc;

    public required GradeBadge grade;
    public required Node EquipIcon, ReleaseEquipBtn;
    public required List<RelicEquipCell> relicEquipInfo;
    public required Template relicUICell, newRelicPopup;
    public required Node relicUICellparentTR;
    public required Label relicListParam;

    TraitData? currentTraitData;
    /// <summary>
    /// Counts from 1, as the slots do. It keeps its last value while the selected relic is in no
    /// slot, and the release button is hidden then.
    /// </summary>
    int currentSelectSlotNumber = 1;

    /// <summary>Raised after every selection.</summary>
    public static event Action<ItemData>? OnClick;

    /// <summary>
    /// With nothing selected the lookup is made with id 0.
    /// </summary>
    public Relic? selectedRelic => QLDBManager.Relic.GetRelicWithModelIdUsePopup(selectItemData?.id ?? 0);
    public bool haveRelic => selectedRelic is not null;
    public string characterSpineName => Selected?.awakenData.relicData!.Model ?? "";

    protected override Template RevealTemplate => newRelicPopup;
    protected override ClearType UpgradeCounter => ClearType.AwakenRelic;
    protected override TostMessagePopupData.LackWealthType NotOwnedReason => TostMessagePopupData.LackWealthType.RelicNothave;

    /// <summary>
    /// Hands out a copy, so a caller can't add or remove slots of the popup.
    /// </summary>
    public List<RelicEquipCell> GetEquipCellObjList() => [.. relicEquipInfo];

    public void SetSelectSlotNumber(int slotNumber) => currentSelectSlotNumber = slotNumber;

    public void CheckEquipRelic(ItemData row) => EquipIcon.Active = EquipSlotManager.Instance.IsEquipRelic(row);

    public void ClickReleaseEquip()
    {
        SoundController.Instance.UI_MainBTN();
        // An empty slot has no positive itemModelId, and the click then does no more than play its
        // sound.
        if (EquipSlotManager.Instance.GetRelic(currentSelectSlotNumber) is { itemModelId: > 0 })
            EquipSlotManager.Instance.ReleaseEquip(currentSelectSlotNumber);
    }

    public override void ExchangeInit()
    {
        SoundController.Instance.UI_MainBTN();
        base.ExchangeInit();
    }

    public override void Click_ExitExchangePopup()
    {
        SoundController.Instance.UI_MainBTN();
        base.Click_ExitExchangePopup();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowCollection(ItemTable.GetMainType(ItemData.RelicType).OrderBy(row => row.sort), relicUICell, relicUICellparentTR,
            (cell, row) => cell.InitSetting(row, this));
    }

    protected override void FirstEnableSetting()
    {
        // The slots come first: the one that holds the selection tells the release button its number.
        foreach (var (index, slot) in relicEquipInfo.Index())
            slot.InitSetting(EquipSlotManager.Instance.GetRelic(index + 1), this);
        // An earlier selection wins, then the first filled slot, then the first relic in the list.
        // With slot 1 empty and slot 2 filled, the relic in slot 2 is selected. With no relics at
        // all, nothing is.
        if ((selectItemData ?? relicEquipInfo.Find(slot => slot.haveItem)?.ItemData ?? m_itemDatas.FirstOrDefault()) is { } first)
            SelectChangerCell(first);
    }

    protected override void ShowSelected(Collectible model)
    {
        currentTraitData = model.awakenData.relicData!.GetTraitData();
        Util.SetUISpriteFileName(relicIcon, model.Icon);
        relic_Name.Term = currentTraitData?.getNameTerm;
        formerDesc.Term = currentTraitData?.getDescTerm;
        grade.Show(model.ItemData.Rarity);
        // Equip and release are never shown together: which one appears depends on whether this
        // relic is equipped.
        controls.equipBtn.Node.Active = !model.IsEquipped;
        ReleaseEquipBtn.Active = model.IsEquipped;
        CheckEquipRelic(model.ItemData);
        ShowCount(relicListParam);
        // The slot with this relic sets currentSelectSlotNumber from within ChangeUI, so the
        // number is up to date before the listeners of OnClick run.
        relicEquipInfo.ForEach(slot => slot.ChangeUI(model.ItemData));
        OnClick?.Invoke(model.ItemData);
    }

    protected override void ShowPreview(ItemModelAwakenData level)
    {
        var trait = level.relicData!.GetTraitData();
        // A line to each effect, so that no number is wrapped away from its name.
        relic_Desc.Text = trait?.descript.Replace(", ", "\n") ?? "";
        // The former text shows only if the level's trait differs from the current one. The same
        // flag picks the colour of the new text, so the two change together.
        formerDesc.Node.Active = trait != currentTraitData;
        relic_Desc.Color = CollectionColors.Value(formerDesc.Node.Active);
    }

    protected override void Equip(Item item, bool isEquipped)
    {
        // A relic that is already equipped, or a lack of free slots, ends in the failure sound.
        // Otherwise the relic goes into the slot that GetEmptyEquip returned.
        if (isEquipped || EquipSlotManager.Instance.GetEmptyEquip() is not { } slot)
        {
            SoundController.Instance.UI_FailBTN();
            return;
        }
        SoundController.Instance.EquipSound();
        EquipSlotManager.Instance.EquipRelicItem(item, slot);
    }
}
