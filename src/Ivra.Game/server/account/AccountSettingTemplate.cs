/*
 * Builds the account section of the settings: a row with the user ID and a copy button, above a
 * two-column grid of actions. Build first makes the two linking buttons, since AccountSettingUI
 * needs their nodes, then the component with its addresses, and then points the buttons at its
 * click methods. The finished column carries the component. Entry makes the grid's buttons, and
 * Link does so only when there is an address to open.
 */
namespace Ivra.Server;

public static class AccountSettingTemplate
{
    /// <summary>Tall enough for a label of two lines whose letters keep clear of the face's rim above and below.</summary>
    const float EntryHeight = 104, EntryInset = 12;

    public static AccountSettingUI Build()
    {
        // No handler can be given yet: the click methods belong to the component, which is created
        // from these buttons' nodes.
        var google = Entry("Account_LinkGoogle", ButtonStyle.Green, "icon_account", null);
        var apple = Entry("Account_LinkApple", ButtonStyle.Green, "icon_account", null);
        var account = new AccountSettingUI
        {
            googleConvert = google.Node,
            AppleConvert = apple.Node,
            UserIDField = Kit.Label(TextStyle.Highlight).Left().Flex(),
            URL_Community = Links.Address("communityUrl"),
            URL_Question_glb = Links.Address("supportMail"),
            URL_Question_kor = Links.Address("koreanSupportMail", Links.Address("supportMail")),
            URL_Policy_glb = Links.Address("policyUrl"),
            URL_Policy_kor = Links.Address("koreanPolicyUrl", Links.Address("policyUrl")),
            URL_Review_Google = Links.Address("reviewUrl"),
            URL_Review_Apple = Links.Address("appleReviewUrl"),
            SceneName = nameof(SceneEnum.Synopsis),
            GameName = "Ivra Survival",
        };
        (google.Clicked, apple.Clicked) = (account.Click_GoogleConvert, account.Click_AppleConvert);

        // The store button searches for the SetPopup above it only on a click, as the column has
        // no parent while it is being built; without one the click does nothing.
        return Kit.Column(
                Kit.Well(Kit.Row(Kit.Label(TextStyle.Value, "Account_UserId"), account.UserIDField, CopyButton(account)))
                    .Pad(24, 8, 10, 8),
                Kit.Grid(2,
                    google,
                    apple,
                    Entry("Account_Story", ButtonStyle.Blue, "icon_play", account.Click_Synopsis),
                    Link("Account_Support", "icon_tab_mail", account.URL_Question_glb, account.Click_Question),
                    Link("Account_Policy", "icon_info", account.URL_Policy_glb, account.Click_Policy),
                    Link("Account_Community", "icon_language", account.URL_Community, account.Click_Community),
                    Link("Account_Review", "icon_star", account.URL_Review_Google, account.Click_Review),
                    Link("Account_Store", "icon_tab_shop", Config.STORE_URL,
                        () => account.Node.GetAbove<SetPopup>()?.OnButtonClick_url1()),
                    Entry("Account_LogOut", ButtonStyle.Quiet, "icon_exit", account.Click_LogOut),
                    Entry("Account_Delete", ButtonStyle.Red, "icon_warning", account.Click_DeleteAccount)).Gap(12))
            .Named("Account")
            .Attach(account);
    }

    static Button Entry(string term, ButtonStyle style, string icon, Action? onClick)
    {
        var button = Kit.Button(term, style, onClick, Kit.Icon(icon, 44), Kit.Label(TextStyle.Value, term).Wrapping().Flex())
            .Height(EntryHeight);
        button.Face!.Pad(14, EntryInset, EntryInset + 4, EntryInset);
        return button;
    }

    /// <summary>
    /// An empty address is one that is not configured, so its button would lead nowhere; the grid
    /// gets null in its place.
    /// </summary>
    static Button? Link(string term, string icon, string address, Action open) =>
        address == "" ? null : Entry(term, ButtonStyle.Blue, icon, open);

    /// <summary>A tick rises from it, since the clipboard shows nothing.</summary>
    static Button CopyButton(AccountSettingUI account)
    {
        // The tick starts invisible. Each run of the tween takes it from full opacity to none in
        // 0.8 seconds while its position moves by 24.
        var tick = Kit.Image("kit_tick").At(Anchor.Center).Opacity(0)
            .Tween(0.8f, Curve.QuadIn).Fade(1, 0).Move(new(-80, 0), new(-80, -24));
        var button = Kit.IconButton("Account_Copy", "icon_copy", ButtonStyle.Blue, account.Click_Copy).With(tick);
        // Added with += so that the restart joins the copy action instead of replacing it.
        button.Clicked += tick.Restart;
        return button;
    }
}
