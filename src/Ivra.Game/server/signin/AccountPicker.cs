namespace Ivra.Server;

/// <summary>The stand-in sign-in's dialog, in which the player picks a profile or makes a new one.</summary>
public sealed class AccountPicker : PopupUI
{
    readonly TaskCompletionSource<string> answer = new();

    /// <summary>The user id of the chosen profile. Closing the dialog in any other way cancels the task.</summary>
    public static Task<string> Ask(AccountService service)
    {
        var picker = AccountPickerTemplate.Build(service);
        ServicePopups.Show(picker);
        return picker.answer.Task;
    }

    public void Choose(string userId)
    {
        m_okAction = () => answer.TrySetResult(userId);
        OnClickOK();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        answer.TrySetCanceled();
    }
}
