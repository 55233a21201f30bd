/*
 * Wraps an owned item for display by reading through its awakening row to the character row, so
 * after UpdateItem the same object shows the new level's values.
 */
using TN;

namespace Ivra.Progression;

/// <summary>An owned character at its present level.</summary>
public sealed class Character(Item item) : OwnedModel(item), IGrade
{
    public CharacterData Data => AwakenData.characterData!;
    public SkillTraitPoolListData? skillTraitPoolListData => Data.GetSkillTraitPoolData();
    public int equipSkillId => Data.BaseSkillID;
    public string Icon => Data.Icon;
    public string Skin => Data.Skin;
    public string LV_str => AwakenData.LV_str;
    public int Grade => Data.Grade;
    public int SortIndex => Data.SortIndex;
}
