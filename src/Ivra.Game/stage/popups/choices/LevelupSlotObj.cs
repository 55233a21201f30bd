/*
 * Shows one offer of a level-up, either a skill or a trait, and learns it when pressed. The data
 * is read from poolData each time, so the card follows whatever was dealt last.
 */
using TN;

namespace Ivra.Stage;

/// <summary>One card of a level-up. Traits and awakened skills are golden.</summary>
public sealed class LevelupSlotObj : OfferCard
{
    public const int AwakenedLevel = 6;

    public required Label desc1;
    public required Image pannel;

    public SkillData? skildata => poolData?.SkillData;
    public TraitData? traitData => poolData?.TraitData;

    /// <summary>
    /// False for a trait, because a missing level does not equal 6.
    /// </summary>
    bool IsAwakening => skildata?.LV == AwakenedLevel;

    public override void RefreshUI()
    {
        if (skildata is { } skill)
            Show(skill, skill.LV, skill.Icon, desc1);
        else if (traitData is { } trait)
            Show(trait, trait.Grade, trait.Icon, desc1);
        // A trait or a level 6 skill gets the yellow frame; a skill of level 5 gets the ivory one.
        Util.SetUISpriteFileName(pannel, skildata is null || IsAwakening ? "frame_yellow" : "frame_ivory");
        if (IsAwakening)
            SoundController.Instance.Cat_BoxOpen();
    }

    public void SkillLevelUp()
    {
        // An empty card is logged and does not use up the level.
        if (skildata is null && traitData is null)
        {
            Log.Error("poolData id skill, trait is null " + poolData?.id);
            return;
        }
        if (IsAwakening)
            AchievementManager.Instance.saveAchievementData(ClearType.AwakenSkill);
        SoundController.Instance.UI_MainBTN();
        if (skildata is not null)
            SkillDataManager.Instance.LearnSkill(poolData);
        else
            TraitDataManager.Instance.LearnTrait(poolData);
        // Reached only after something was handed over to be learned.
        PlayerManager.Instance.LevelUp();
    }
}
