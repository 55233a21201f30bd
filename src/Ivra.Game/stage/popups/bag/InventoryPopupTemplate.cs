/*
 * Builds the bag: a gold counter, a detail card and a scrolling grid of four columns. The grid
 * starts without cells; InventoryPopup spawns them from the Cell template into its content node.
 * Both the cells and the card are InventorySlotObj components, told apart by IsMainUI.
 */
namespace Ivra.Stage;

static class InventoryPopupTemplate
{
    static readonly Template Cell = new(nameof(InventorySlotObj), () =>
    {
        // The cell exists before its frame, so that the frame can hold its pictures and call its
        // Click_Cell.
        var cell = new InventorySlotObj
        {
            icon = Kit.Image(),
            level = Kit.Label(TextStyle.Caption).Tinted(Palette.Gold).At(Anchor.Bottom, y: -6),
            SelectObj = Kit.Selection(),
        };
        return Kit.Slot(120, cell.icon, cell.level, cell.SelectObj)
            .Pressable(nameof(InventorySlotObj), cell.Click_Cell).Attach(cell);
    });

    public static InventoryPopup Build(Node bagButton, Node pauseButton)
    {
        var (look, cells) = (new OfferLook(), Kit.ScrollGrid(4));
        // The detail card borrows the look of an offer, but the bag never fills in recipes, so
        // their slots are hidden.
        foreach (var recipeSlot in look.RecipeSlots)
            recipeSlot.Hidden();
        var popup = new InventoryPopup
        {
            bagIcon = bagButton,
            pauseIcon = pauseButton,
            goldText = Kit.Label(TextStyle.Highlight),
            noPossessTraits = Kit.EmptyNotice("Bag_Empty"),
            mainSlot = look.Card(0).Attach(new InventorySlotObj
            {
                IsMainUI = true,
                icon = look.Icon,
                name = look.Name,
                level = look.Level,
                desc2 = look.Description,
            }),
            cellTemplate = Cell,
            mParent = cells.Content.Pad(20).Justify(Align.Center),
        };
        // The close handler looks up UIManager when it runs, not while the panel is being built.
        return Kit.Dialog("Bag_Title",
                Kit.Row(Kit.Label(TextStyle.Heading, "Bag_Traits").Left().Flex(), StageHudTemplate.GoldPill(popup.goldText)),
                popup.mainSlot,
                Kit.Well(cells, popup.noPossessTraits).Pad(0).Height(440))
            .OnClose(() => UIManager.Instance.DeactiveInventoryPopup()).Named(nameof(InventoryPopup)).Hidden().Attach(popup);
    }
}
