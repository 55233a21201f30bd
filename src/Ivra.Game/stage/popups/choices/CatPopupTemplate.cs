/*
 * Builds the cat's overlay: the box in front of its glow and rays, the row of gifts, two hints in
 * one place and a ribbon. The gifts row and the overlay start hidden. All touches on the tap area
 * go to CatPopup.TouchScreen, which decides whether they roll or collect.
 */
namespace Ivra.Stage;

static class CatPopupTemplate
{
    /// <summary>
    /// Must not be less than the highest result of CatPopup.TraitsForRoll, which is three.
    /// </summary>
    const int MostTraits = 3;

    public static CatPopup Build()
    {
        // Made first, because the row below is laid out from its slots and then carries it as a
        // component.
        var gifts = new CatSlotPopup
        {
            slotobjs = [.. Enumerable.Range(0, MostTraits).Select(Slot)],
            emptyNotice = Kit.Card(Kit.Label(TextStyle.CardBody, "Choice_NoTraitsLeft")).Flex(),
        };
        var popup = new CatPopup
        {
            slotPopup = Kit.Row([.. gifts.slotobjs, gifts.emptyNotice]).Hidden().Attach(gifts),
            box = Kit.Figure("cat_box"),
            text_1 = Kit.Label(TextStyle.Heading, "Cat_Open").Pulsing().Node,
            text_2 = Kit.Label(TextStyle.Heading, "Cat_Take").Pulsing().Node,
            particleObj = Kit.Rays(900).Node,
        };
        return Kit.Overlay(
                Kit.Stack(Kit.Glow(620), popup.particleObj, popup.box).Height(480),
                Kit.Stack(gifts).Height(280),
                Kit.Stack(popup.text_1, popup.text_2),
                Kit.Ribbon(Kit.Label(TextStyle.Title, "Cat_Title"), RibbonStyle.Blue).At(Anchor.Top, y: -70))
            .With(Kit.TapArea("Box", popup.TouchScreen))
            .Named(nameof(CatPopup)).Hidden().Attach(popup);
    }

    static CatSlotObj Slot(int place)
    {
        var slot = new CatSlotObj
        {
            icon = Kit.Image(),
            text = Kit.Label(TextStyle.CardTitle).FontSize(26).Wrapping(),
            level_text = Kit.Label(TextStyle.CardAccent),
        };
        // Places 0, 1 and 2 pass 0, 0.15 and 0.3 to Popping.
        return Kit.Card(Kit.Slot(116, slot.icon).AlignSelf(Align.Center), slot.text.Height(68), slot.level_text)
            .Gap(2).Pad(10, 18, 10, 22).Width(200).Popping(place * 0.15f).Attach(slot);
    }
}
