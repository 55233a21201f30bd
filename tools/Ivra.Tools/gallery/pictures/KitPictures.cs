/*
 * Lays out kit controls in their different styles and states, one picture as a page and one as a
 * dialog. Out hands back single nodes while the tree is being built, and their states are set only
 * once studio.Show has put the tree on screen. Buttons get null or empty handlers, since nothing
 * here is meant to act. Card builds the sample row that the page repeats in two styles.
 */
namespace Ivra.Tools;

/// <summary>The pieces of the kit side by side, to choose from.</summary>
static class KitPictures
{
    [Picture]
    static void KitPage(Studio studio)
    {
        // The button grid is drawn from the ButtonStyle enum, so a new style appears here by
        // itself, while the two cards are listed by hand.
        studio.Show(Kit.Page("Common_Rewards",
                Kit.Tabs(null, "Money_1", "Money_2", "Money_3"),
                Kit.Grid(3, [.. Enum.GetValues<ButtonStyle>()
                    .Select(style => Kit.Button($"{style}", style, null, Kit.Text(TextStyle.Heading, $"{style}"))),
                    Kit.AdButton("Common_OK", null).Out(out var disabled)]),
                Kit.Row(Kit.Checkbox("Tick").Out(out var tick), Kit.Switch("Off"), Kit.Switch("On").Out(out var on),
                    Kit.Slider("Slider").Flex().Out(out var slider)),
                Kit.Stepper().Out(out var stepper),
                Kit.Grid(4, Kit.Gauge().Out(out var locked), Kit.Gauge().Out(out var filling),
                    Kit.Gauge().Out(out var ready), Kit.Gauge().Out(out var full)),
                Kit.Bar(BarStyle.Red, Kit.Text(TextStyle.Caption, "12,600 / 18,000")).Out(out var bar),
                Kit.TextInput("Name", "Common_Empty"),
                Kit.Scroll(Card(CardStyle.Parchment), Card(CardStyle.Gold)))
            .WithHeader(Kit.Pill(Kit.Icon("icon_wealth_bluedia", 44), Kit.Text(TextStyle.Value, "1,250")))
            .OnClose(() => { }));
        (disabled.Interactable, tick.IsOn, on.IsOn, slider.Bar.Value, bar.Value) = (false, true, true, 0.4f, 0.7f);
        stepper.InitSetting(0, 5, null);
        // The four gauges cover the cases of ShowGauge: nothing needed (0 of 0), partly filled (4
        // of 10), more than enough (12 of 10), and the AtMaximum mark in place of a target.
        locked.ShowGauge(0, 0);
        filling.ShowGauge(4, 10);
        ready.ShowGauge(12, 10);
        full.ShowGauge(3, GaugeUIObj.AtMaximum);
        // Typing goes through the host to the control named "Name", so the page must already be
        // shown.
        studio.Host.Type("Name", "Ivra");
    }

    [Picture]
    static void KitDialog(Studio studio)
    {
        // The three slots carry one overlay each: a red dot, a selection frame and a veil with a
        // lock. The first two are switched on after the dialog is shown.
        studio.Show(Kit.Dialog("Common_Rewards",
                Kit.Stack(Kit.Glow(360), Kit.Figure("revive_feather", "idle")),
                Kit.Text(TextStyle.Highlight, "+20%"),
                Kit.Row(
                    Kit.Slot(112, Kit.Image("icon_tab_mail"), Kit.RedDot().Out(out var dot)),
                    Kit.Slot(112, Kit.Image("icon_soul"), Kit.Selection().Out(out var selection)),
                    Kit.Slot(112, Kit.Image("icon_crown"), Kit.Veil(Kit.Icon("icon_lock")))),
                Kit.Well(Kit.EmptyNotice()).Height(220),
                Kit.Row(Kit.Button("Common_Cancel", ButtonStyle.Quiet, null).Flex(), Kit.AdButton("Common_OK", null).Flex()))
            .OnClose(() => { }));
        dot.Active = selection.Active = true;
    }

    static Node Card(CardStyle style) => Kit.Card(style, Kit.Row(
        Kit.Slot(118, Kit.Image("icon_stat_attack")),
        Kit.Column(
            Kit.Row(Kit.Label(TextStyle.CardTitle, "Money_6").Left().Flex(), Kit.Text(TextStyle.CardAccent, "Lv.5")),
            Kit.Label(TextStyle.CardBody, "CharacterNothave").Left()).Gap(2).Flex()));
}
