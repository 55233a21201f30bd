/*
 * Assembles the laboratory page with its overlays: the announcement of a learned step, the list of
 * total effects and the first-visit help. Widgets are made first, given to the component that will
 * write to them, and then placed in the layout, so both sides hold the same instance. Rungs and
 * effect lines are passed as templates, which the components spawn from the data at run time.
 */
namespace Ivra.Lobby;

static class LaboratoryPopupTemplate
{
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.LaboratoryPopup))]
    static LaboratoryPopup Build()
    {
        // These two are shared: LaboratoryPopup.Recive writes to them, while the panel made by
        // Received displays them.
        var (icon, gain) = (Kit.Image(), Kit.Label(TextStyle.CardTitle).Wrapping());
        var popup = new LaboratoryPopup
        {
            TraitIcon = icon,
            reciveText = gain,
            recivePopup = Received(icon, gain),
            traitLangBox = Totals(),
            passUI = ProductCells.Pass(),
            cellTemplate = new("Rung", LaboratoryRewardCellTemplate.Build),
            ladder = Kit.Scroll(),
            tutorialPopup = Kit.Help("Laboratory",
                ("icon_powder", "Help_Laboratory_1"), ("icon_upgrade", "Help_Laboratory_2"), ("icon_box", "Help_Laboratory_3")),
        };
        popup.ladder.Content.Gap(0).Pad(8, 4);
        return Kit.TabPage("Tab_Laboratory", "backdrop_laboratory",
                popup.passUI,
                Kit.Well(popup.ladder).Pad(4).Flex(),
                Kit.Row(
                    Kit.Label(TextStyle.Value, "Laboratory_Hint").FontSize(22).Wrapping().Left().Flex(),
                    Kit.Button("Laboratory_Totals", ButtonStyle.Blue, popup.Click_TraitBox)))
            .WithHeader(Kit.Wallet(WealthType.DUST), Kit.Wallet(WealthType.BLUE_DIA))
            .With(popup.recivePopup, popup.traitLangBox, popup.tutorialPopup)
            .Attach(popup);
    }

    /// <summary>It lets presses through, so that the player can climb on at once.</summary>
    static RecivePopup Received(Image icon, Label gain)
    {
        // ToList matters here, since the cells are used twice. A lazy sequence would build one set
        // for the row and another for resultCells, and the component would fill cells that are not
        // on screen.
        var rewards = Enumerable.Range(0, 3).Select(_ => Kit.RewardCell().Hidden()).ToList();
        var panel = Kit.Column(
            Kit.Ribbon(Kit.Label(TextStyle.Title, "Laboratory_Learned"), RibbonStyle.Gold),
            Kit.Row([Kit.Rays(560), Kit.Slot(180, icon), .. rewards]),
            Kit.Card(gain).Width(480));
        // Hidden at first, because RecivePopup starts its countdown when the node is enabled.
        return Kit.Stack(Kit.Solid(Palette.Dim).Fill(), panel.Gap(28).Width(640).At(Anchor.Center, y: -60).Popping())
            .Fill().Hidden()
            .Attach(new RecivePopup { resultCells = rewards });
    }

    static TraitLangBoxController Totals()
    {
        // The frame gets no size here: TraitLangBoxController measures the lines and sizes it each
        // time the list is shown. Both are anchored to the centre, so the margin is equal above
        // and below.
        var box = new TraitLangBoxController
        {
            cellTemplate = new("Effect", Effect),
            parent = Kit.Column().Gap(8).Pad(40, 30, 40, 0).Width(600).At(Anchor.Center),
            BackFrame = Kit.Image("kit_panel").At(Anchor.Center).Blocking(),
        };
        // The frame's contents are added after the box exists, because the close button needs the
        // box's handler.
        box.BackFrame.With(
            Kit.Ribbon(Kit.Label(TextStyle.Title, "Laboratory_Totals"), RibbonStyle.Blue).At(Anchor.Top, y: -48),
            Kit.CloseButton(box.Click_CloseBtn).Named("CloseTotals").At(Anchor.TopRight, 20, -28));
        return Kit.Frame(Kit.Dim(), Kit.Stack(box.BackFrame, box.parent).Fill(), growsFrom: 0.8f).Hidden().Attach(box);
    }

    static TraitLangCell Effect()
    {
        // The label is kept in a variable because the pill lays it out and TraitLangCell writes to
        // it.
        var text = Kit.Label(TextStyle.Value).Left().Flex();
        return Kit.Pill(Kit.Icon("icon_upgrade", 36), text).Gap(12).Attach(new TraitLangCell { text = text });
    }
}
