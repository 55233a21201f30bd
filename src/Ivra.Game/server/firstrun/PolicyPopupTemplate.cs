/*
 * Builds the consent dialog and connects it to its PolicyPopup. The popup's controls are made
 * first, then their handlers, and last the layout that holds them. Both buttons go into the
 * dialog, and the popup keeps just one of them active.
 */
namespace Ivra.Server;

static class PolicyPopupTemplate
{
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.PolicyPopup))]
    static PolicyPopup Build()
    {
        // The buttons start with null handlers because popup cannot be used inside its own
        // initializer; Out keeps hold of them so that Clicked can be set afterwards.
        var popup = new PolicyPopup
        {
            policyToggle_1 = Consent("Policy_Terms"),
            policyToggle_2 = Consent("Policy_Privacy"),
            agreeBtn = Kit.Button("Policy_AgreeAll", ButtonStyle.Green, null).Out(out var agree).Node,
            okayBtn = Kit.Button("Policy_Start", ButtonStyle.Gold, null).Out(out var start).Node,
            allAgreeTextOn_text = Kit.Label(TextStyle.Highlight, "Policy_Agreed")
                .At(Anchor.Bottom, y: 100).Hidden().Popping().Node,
            url_1 = Links.Address("termsUrl"),
            url_2 = Links.Address("privacyUrl"),
            isAndroidBackButtonClose = false,
        };
        (agree.Clicked, start.Clicked) = (popup.Click_AgreeButton, popup.StartGame);
        popup.policyToggle_1.Changed += _ => popup.ValueChange();
        popup.policyToggle_2.Changed += _ => popup.ValueChange();

        return Kit.Dialog("Policy_Title",
                Kit.Label(TextStyle.Body, "Policy_Desc"),
                Kit.Well(
                    Kit.Row(popup.policyToggle_1, Document("ReadTerms", popup.url_1, popup.OnButtonClick_url1)),
                    Kit.Row(popup.policyToggle_2, Document("ReadPrivacy", popup.url_2, popup.OnButtonClick_url2))),
                agree, start, popup.allAgreeTextOn_text)
            .Named(nameof(PolicyPopup))
            .Attach(popup);
    }

    static Toggle Consent(string term) => Kit.Checkbox(term, Kit.Label(TextStyle.Body, term).Left().Flex()).Flex();

    /// <summary>
    /// An empty address gives null instead of a button, so the row is left with its checkbox and no
    /// link that leads nowhere.
    /// </summary>
    static Button? Document(string name, string address, Action open) =>
        address == "" ? null : Kit.IconButton(name, "icon_info", ButtonStyle.Blue, open);
}
