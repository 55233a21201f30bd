/*
 * Shows the icon, name and grade of the offered trait; without a trait, the slot keeps what it
 * showed before.
 */
namespace Ivra.Stage;

/// <summary>One trait from a cat's box.</summary>
public sealed class CatSlotObj : OfferSlot
{
    public required Label text;
    public required Label level_text;

    public override void RefreshUI()
    {
        if (poolData?.TraitData is not { } trait)
            return;
        Util.SetUISpriteFileName(icon, trait.Icon);
        (text.Text, level_text.Text) = (trait.GetLocalizedName(), LevelText(trait.Grade));
    }
}
