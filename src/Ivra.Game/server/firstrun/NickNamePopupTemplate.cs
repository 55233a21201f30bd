/*
 * Builds the nickname dialog and registers it under the popup type's name. The component is made
 * first, because the layout places its field and label and wires its OnClickOK to the button.
 */
namespace Ivra.Server;

static class NickNamePopupTemplate
{
    /// <summary>
    /// SetPopupInfo writes PlaceHolderLang back into the field's placeholder, so both must get this
    /// same term.
    /// </summary>
    const string Placeholder = "Nickname_Placeholder";

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.NickNamePopup))]
    static NickNamePopup Build()
    {
        var popup = new NickNamePopup
        {
            inputField = Kit.TextInput("Nickname", Placeholder),
            PlaceHolderLang = Placeholder,
            WarningText = Kit.Label(TextStyle.Warning),
            warning = "Nickname_Refused",
            closeWarning = "Nickname_Needed",
            isAndroidBackButtonClose = false,
        };
        return Kit.Dialog("Nickname_Title",
                Kit.Stack(Kit.Glow(380), Kit.Figure("courier", "idle").Size(224, 208).At(Anchor.Center)).Height(208),
                Kit.Label(TextStyle.Body, "Nickname_Desc"),
                Kit.Column(popup.inputField, Kit.Stack(popup.WarningText).Height(36)).Gap(8),
                Kit.Button("Nickname_Confirm", ButtonStyle.Gold, popup.OnClickOK).Width(340).AlignSelf(Align.Center))
            .Named(nameof(NickNamePopup))
            .Attach(popup);
    }
}
