/*
 * Lays out the page of an advertisement and ties its collect button to the panel, whose frame step
 * then drives the countdown label and the bar.
 */
namespace Ivra.Server;

static class AdPanelTemplate
{
    public static AdPanel Build(RewardedAd ad)
    {
        var panel = new AdPanel
        {
            ad = ad,
            countdown = Kit.Label(TextStyle.Heading, "Ad_Countdown", AdPanel.Duration),
            progress = Kit.Bar(BarStyle.Gold),
            collect = Kit.Button("Ad_Collect", ButtonStyle.Green, null),
        };
        panel.collect.Clicked = panel.OnClickOK;
        // It must start disabled: AdPanel stops counting once the button is interactable, so an
        // enabled one would keep the countdown from running and the reward from being earned.
        panel.collect.Interactable = false;

        return Kit.Page("Ad_StandIn",
                Kit.Spacer(),
                Kit.Icon("ad_picture", 600).AlignSelf(Align.Center).Pressable("Ad_Picture", () => ad.Clicked?.Invoke()),
                Kit.Label(TextStyle.Title, "Ad_Product"),
                Kit.Label(TextStyle.Body, "Ad_Slogan").Pad(110, 0),
                Kit.Spacer(),
                panel.countdown,
                panel.progress.Width(600).AlignSelf(Align.Center),
                panel.collect.Width(400).AlignSelf(Align.Center),
                Kit.Spacer())
            .Named(nameof(AdPanel))
            .Attach(panel);
    }
}
