namespace Ivra.Server;

/// <summary>The stand-in sign-in's dialog.</summary>
public sealed class AccountPicker : Component
{
    readonly TaskCompletionSource<string> answer = new();

    public required AccountService Service { get; init; }

    /// <summary>The user id of the chosen profile. Closing the dialog in any other way cancels the task.</summary>
    public static Task<string> Ask(AccountService service)
    {
        var picker = new AccountPicker { Service = service };
        new Node(nameof(AccountPicker)).Add(picker).SetParent(null);
        return picker.answer.Task;
    }

    public void Choose(string userId)
    {
        answer.TrySetResult(userId);
        Node.Destroy();
    }

    public void ChooseNew() => Choose(Service.CreateProfile());

    public void Cancel() => Node.Destroy();

    protected override void OnDestroyed() => answer.TrySetCanceled();
}
