/*
 * Describes an offered heroine: the base class finds her by her piece and chooses a level, from
 * which Show takes her name and skill.
 */
namespace Ivra.Lobby;

/// <summary>An offered heroine and the skill that she starts with.</summary>
public sealed class BlackMarketMoreSkillPopup : BlackMarketMorePopup
{
    public required CharacterUICell cell;
    public required Image skillPoolIcon;
    public required Label skill_Name, skill_Desc;

    protected override int MainType => ItemData.CharacterType;

    protected override ItemModelAwakenData? LevelThatNeeds(int pieceId) => ItemModelAwakenTable.GetCharacterDataNeedItem(pieceId);

    /// <summary>
    /// Takes the upgrade of the row that needs the piece, not the one the owned heroine has
    /// reached.
    /// </summary>
    protected override ItemModelAwakenData? OwnedLevel(ItemData owned, ItemModelAwakenData pieceRow) =>
        ItemModelAwakenTable.GetData(owned, pieceRow.Upgrade);

    protected override void Show(ItemData model, ItemModelAwakenData level)
    {
        cell.refreshUI(model);
        item_Name.Term = level.getNameTerm;
        // Her cell and name are filled by now; without a skill, the icon and both skill texts are
        // left as they were.
        if (level.characterData?.GetSkillTraitPoolData()?.SkillData is not { } skill)
            return;
        Util.SetUISpriteFileName(skillPoolIcon, skill.Icon);
        skill_Name.Term = skill.getNameTerm;
        skill_Desc.Term = skill.getDescTerm;
    }
}
