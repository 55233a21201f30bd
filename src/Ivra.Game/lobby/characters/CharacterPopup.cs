/*
 * Runs the character screen on top of the shared collection popup. OnEnabled lists the character
 * items as cells, and FirstEnableSetting chooses which one is selected first. ShowSelected then
 * fills the name, grade, figure, panels and equip button from the selected model, while
 * ShowPreview changes only the stats. Equipping goes through EquipSlotManager, which is also where
 * the equipped character is read from.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The heroines: their figures, stats and first skills, and the choice of who goes into the next stage.</summary>
public sealed class CharacterPopup : CollectionPopup<CharacterUICell>
{
    public required RigView figure;
    public required Label nameText;
    public required GradeBadge grade;
    public required CharacterInfoUI_Stat stats;
    public required CharacterInfoUI_Skill skill;
    public required Template characterUICells, newCharacterPopup;
    public required Node characterUICellsParentTR;
    public required Label characterListParam;

    /// <summary>
    /// The owned copy of the selection, or null if the player lacks it; with nothing selected, id 0
    /// is looked up.
    /// </summary>
    public Character? selectedCharacter => QLDBManager.Character.GetCharacterWithModelId(selectItemData?.id ?? 0);
    public bool haveCharacter => selectedCharacter is not null;
    public string characterSpineName => Selected?.awakenData.characterData!.Model ?? "";

    protected override Template RevealTemplate => newCharacterPopup;
    protected override ClearType UpgradeCounter => ClearType.AwakenCharacter;
    protected override TostMessagePopupData.LackWealthType NotOwnedReason => TostMessagePopupData.LackWealthType.CharacterNothave;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowCollection(ItemTable.GetMainType(ItemData.CharacterType), characterUICells, characterUICellsParentTR,
            (cell, row) => cell.InitSetting(row, this));
    }

    protected override void FirstEnableSetting()
    {
        var equipped = EquipSlotManager.Instance.GetCharacter()?.itemModelId;
        // Prefers the equipped character, then the first in the list. An empty list leaves nothing
        // selected.
        if ((m_itemDatas.Find(row => row.id == equipped) ?? m_itemDatas.FirstOrDefault()) is { } first)
            SelectChangerCell(first);
    }

    protected override void ShowSelected(Collectible model)
    {
        var data = model.awakenData.characterData!;
        nameText.Term = model.awakenData.getNameTerm;
        grade.Show(model.ItemData.Rarity);
        figure.ShowHeroine(data.Model);
        // The panels get no selector, so this popup itself must tell them of other levels, as
        // ShowPreview does.
        stats.InitSetting(null, data);
        skill.InitSetting(null, data);
        // The button stays enabled for the equipped character too; only its caption and style
        // differ.
        controls.equipBtn.Interactable = model.IsOwned;
        controls.equipBtn.Caption.Term = model.IsEquipped ? "Equiped" : "Equip";
        controls.equipBtn.SetStyle(model.IsEquipped ? ButtonStyle.Quiet : ButtonStyle.Green);
        ShowCount(characterListParam);
    }

    /// <summary>
    /// The skill card is not told, so it keeps the skill of the selected character's own level
    /// during a preview.
    /// </summary>
    protected override void ShowPreview(ItemModelAwakenData level) => stats.SelectCharacter_OnClickLvChange(level.characterData!);

    protected override void Equip(Item item, bool isEquipped)
    {
        SoundController.Instance.EquipSound();
        // Pressing the button for the equipped character only plays the sound: it does not take
        // the character off.
        if (!isEquipped)
            EquipSlotManager.Instance.EquipCharacterItem(item);
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        figure.Cheer();
    }
}
