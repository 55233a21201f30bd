/*
 * Builds the level-up overlay with its cards, a recipe hint and the reroll button. Each card pairs
 * an OfferLook, which holds the pictures and labels, with a LevelupSlotObj that fills them and
 * reacts to the press.
 */
namespace Ivra.Stage;

static class LevelupPopupTemplate
{
    public static LevelupPopup Build()
    {
        // Shared by the button's face and the popup, which writes the remaining rerolls into it.
        var rerolls = Kit.Label(TextStyle.Heading);
        var popup = new LevelupPopup
        {
            slotobjs = [.. Enumerable.Range(0, SkillTraitPoolListManager.LEVEL_UP_POOL_COUNT).Select(Slot)],
            refreshText = rerolls,
            refreshButton = Kit.Button("Reroll", ButtonStyle.Green, null, Kit.Label(TextStyle.Heading, "Choice_Reroll"), rerolls),
        };
        // The button is part of the popup's initializer, where the popup cannot be named yet, so
        // the handler is joined here.
        popup.refreshButton.Clicked = popup.Refresh;
        return Kit.Overlay(
                Kit.Stack(Kit.Rays(760), Kit.Glow(640), Kit.Ribbon(Kit.Label(TextStyle.Banner, "LevelUp_Title")).MinSize(560, 0)),
                Kit.Column([.. popup.slotobjs]).Gap(28),
                Kit.Label(TextStyle.Note, "Choice_RecipeHint"),
                Kit.Row(popup.refreshButton.MinSize(300, 92)))
            .Named(nameof(LevelupPopup)).Hidden().Attach(popup);
    }

    static LevelupSlotObj Slot(int place)
    {
        // One look for each card, since its labels and pictures belong to that card alone.
        var look = new OfferLook();
        var slot = new LevelupSlotObj
        {
            icon = look.Icon,
            name = look.Name,
            level = look.Level,
            desc1 = look.Description,
            pannel = look.Frame,
            recipeIcons = look.RecipeIcons,
            recipeSlotObj = look.RecipeSlots,
        };
        var card = look.Card(place);
        return card.Pressable(card.Name, slot.SkillLevelUp).Attach(slot);
    }
}
