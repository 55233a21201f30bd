/*
 * Builds the node trees of the shared popups, each under the resource path that PopupUI.CreateUI
 * or CommonIndicatorManager asks for. The popup component is attached to the root, because those
 * callers look for a PopupUI on the node they receive.
 */
namespace Ivra.Foundation;

/// <summary>The popups that every scene may need.</summary>
static class CommonPopupTemplates
{
    /// <summary>A request that is answered sooner blocks the input without a flicker on the screen.</summary>
    const float QuietBusySeconds = 0.35f;

    const float ToastSeconds = 1.5f;

    /// <summary>
    /// CreateUI joins ProjectFolder and the enum member's name, and nameof keeps this path equal to
    /// it when the member is renamed.
    /// </summary>
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.CommonOKPopup))]
    static CommonCheckPopup Message() => Message(canCancel: false);

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.CommonCheckPopup))]
    static CommonCheckPopup Question() => Message(canCancel: true);

    static CommonCheckPopup Message(bool canCancel)
    {
        // The popup is made before its tree, since the buttons need its methods and it needs the
        // labels that the tree will hold.
        var popup = new CommonCheckPopup { Title = Kit.Label(TextStyle.Title), Desc = Kit.Label(TextStyle.Body).FontSize(30) };
        return Kit.Dialog(popup.Title,
                Kit.Scroll(popup.Desc.MinSize(0, 110)).MaxHeight(720),
                Kit.Row(
                    canCancel ? Kit.Button("Common_Cancel", ButtonStyle.Quiet, popup.OnClickCancel).Width(260) : null,
                    Kit.Button("Common_OK", ButtonStyle.Green, popup.OnClickOK).Width(260)))
            .WithoutClose()
            .Attach(popup);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.CommonRewardPopup))]
    static CommonRewardPopup Rewards()
    {
        var cells = Kit.ScrollGrid(4).MaxHeight(600);
        // The popup gets the grid inside the scroll view, not the view itself, so that cells go
        // into the scrolled content.
        var grid = cells.Content.Pad(16).Justify(Align.Center);
        var popup = new CommonRewardPopup { cellTemplate = GachaResultCellTemplate.Cell, grid = grid };
        var dialog = Kit.Dialog("Common_Rewards",
            Kit.Well(cells).Pad(0),
            Kit.Button("Common_OK", ButtonStyle.Gold, popup.OnClickOK).Width(300));
        dialog.Require<PopupFrame>().Backdrop!.With(Kit.Rays(1100));
        return dialog.WithoutClose().Attach(popup);
    }

    /// <summary>It neither dims nor blocks, and goes by itself.</summary>
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.TostMessagePopup))]
    static TostMessagePopup Toast()
    {
        var message = Kit.Label(TextStyle.CardTitle).FontSize(28).Wrapping();
        var card = Kit.Card(Kit.Row(Kit.Icon("icon_warning", 56), message.Flex())).Width(580).At(Anchor.Center, y: -160);
        var root = Kit.Stack(card).Fill();
        // The fade acts on the whole root while only the card moves. The stay tween changes
        // nothing and merely measures time. Having the card as Contents lets PopupUI reset its
        // scale when the toast is disabled.
        return root.Attach(new TostMessagePopup
        {
            message = message,
            Contents = card,
            tweenAnim = root.Tween(0.18f, Curve.BackOut).Fade(0, 1).Move(new(0, 40), default, card),
            hideAnim = root.Tween(0.25f).Fade(1, 0).Move(default, new(0, -30), card),
            stay = root.Tween(ToastSeconds),
        });
    }

    /// <summary>
    /// A plain PopupUI is enough, but it can't be left out: CommonIndicatorManager would then hold
    /// null and build another indicator at each Show. It is never opened through ShowPopup, so it
    /// isn't on the popup stack and the back key doesn't close it.
    /// </summary>
    [Resource(CommonIndicatorManager.TemplatePath)]
    static PopupUI Busy() => Kit.Canvas(UiRoot.IndicatorOrder,
            Kit.Solid(Palette.Dim.Faded(0.5f))
                .With(Kit.Image("kit_spinner").At(Anchor.Center)
                    .Tween(0.9f, Curve.Linear).Turn(0, -360).AutoPlay(TweenLoop.Restart))
                .Tween(0.2f).Fade(0, 1).After(QuietBusySeconds).AutoPlay())
        .Blocking()
        .Attach(new PopupUI());
}
