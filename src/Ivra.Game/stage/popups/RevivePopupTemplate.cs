/*
 * Builds the hidden dialog that offers a revive, with one button to give up and one that plays an
 * advertisement.
 */
namespace Ivra.Stage;

static class RevivePopupTemplate
{
    public static RevivePopup Build()
    {
        // The popup comes first, since the buttons call its methods and the pill below shows the
        // label that RefreshUI fills.
        var popup = new RevivePopup { statText = Kit.Label(TextStyle.Highlight) };
        return Kit.Dialog("Revive_Title",
                Kit.Stack(Kit.Rays(420), Kit.Figure("revive_feather", "idle")).Height(260),
                Kit.Label(TextStyle.Body, "Revive_Offer"),
                Kit.Pill(Kit.Icon("icon_stat_hp", 44), Kit.Label(TextStyle.Value, "Revive_Health"), popup.statText)
                    .Height(64).AlignSelf(Align.Center),
                Kit.Row(
                    Kit.Button("Revive_GiveUp", ButtonStyle.Quiet, popup.GameOver).Width(240),
                    Kit.AdButton("Revive_Accept", popup.Revive).Flex()))
            .Named(nameof(RevivePopup)).Hidden().Attach(popup);
    }
}
