/*
 * Shows a character's skill as icon, name and description. InitSetting stores the skill of the
 * character's present level, a level change stores another beside it, and RefreshUI draws the
 * changed one if there is one.
 */
namespace Ivra.Lobby;

/// <summary>The skill with which a character begins a stage.</summary>
public sealed class CharacterInfoUI_Skill : BaseCharacterInfoUI
{
    public required Label skill_Name, skill_Desc;
    public required Image skillPoolIcon;

    /// <summary>
    /// InitSetting resets the second to null, so that a level viewed for one character does not
    /// carry over to the next.
    /// </summary>
    SkillTraitPoolListData? currentskillTraitPoolData, changeSkillTraitPoolData;

    public override void InitSetting(SelectCharacterInfoUI? selectCharacter, CharacterData data)
    {
        base.InitSetting(selectCharacter, data);
        (currentskillTraitPoolData, changeSkillTraitPoolData) = (data.GetSkillTraitPoolData(), null);
        RefreshUI();
    }

    public override void SelectCharacter_OnClickLvChange(CharacterData data)
    {
        changeSkillTraitPoolData = data.GetSkillTraitPoolData();
        RefreshUI();
    }

    void RefreshUI()
    {
        // Without a skill, the card keeps what it showed before.
        if ((changeSkillTraitPoolData ?? currentskillTraitPoolData)?.SkillData is not { } skill)
            return;
        Util.SetUISpriteFileName(skillPoolIcon, skill.Icon);
        (skill_Name.Term, skill_Desc.Term) = (skill.getNameTerm, skill.getDescTerm);
    }
}
