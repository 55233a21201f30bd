namespace Ivra.Server;

static class AccountPickerTemplate
{
    public static AccountPicker Build(AccountService service)
    {
        var picker = new AccountPicker();
        var profiles = Kit.Scroll(
            [.. service.Profiles.Select((userId, index) => Profile(index + 1, () => picker.Choose(userId)))]);

        return Kit.Dialog($"SignIn_{service.Provider}",
                Kit.Label(TextStyle.Note, "SignIn_StandIn"),
                Kit.Well(service.Profiles is []
                    ? Kit.Label(TextStyle.Body, "SignIn_NoProfile").Height(108)
                    : profiles.MaxHeight(420)),
                Kit.Row(
                    Kit.Button("Common_Cancel", ButtonStyle.Quiet, picker.OnClickCancel).Flex(),
                    Kit.Button("SignIn_NewProfile", ButtonStyle.Gold, () => picker.Choose(service.CreateProfile())).Flex()))
            .Named(nameof(AccountPicker))
            .Attach(picker);
    }

    static Button Profile(int number, Action choose)
    {
        var button = Kit.Button("SignIn_Profile", ButtonStyle.Blue, choose).Named($"Profile{number}");
        button.Caption!.SetTerm("SignIn_Profile", number);
        return button;
    }
}
