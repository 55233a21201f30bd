/*
 * Keeps the mailbox's rows in step with MessageManager. Enabling it builds the list and subscribes
 * to changes, and a change rebuilds the list from scratch. Rows claimed one at a time remove
 * themselves, while claiming everything clears them all from here.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The mailbox's list.</summary>
public sealed class MsgPopup : Component
{
    public required Template cellTemplate;
    public required Node cellParent;
    public required Node emptyNotice;
    public Button? receiveAllBtn;

    readonly List<Node> messageCells = [];

    public void Init() => CreateCell();

    public void CreateCell()
    {
        // Clearing first makes the method repeatable, so Init, OnEnabled and OnChange can each
        // call it without doubling rows.
        RemoveCells();
        foreach (var message in MessageManager.Instance.Messages)
        {
            var cell = cellTemplate.Spawn(cellParent);
            messageCells.Add(cell);
            cell.Require<MsgCell>().InitSetting(message);
        }
        ShowWhetherEmpty();
    }

    public void onReceiveAll()
    {
        SoundController.Instance.UI_MainBTN();
        MessageManager.Instance.ReceiveAllMessage(success =>
        {
            if (success)
                RemoveCells();
        });
    }

    protected override void OnEnabled()
    {
        // A reload, after a claim whose reply was lost, may bring another list.
        MessageManager.Instance.OnChange += CreateCell;
        CreateCell();
    }

    /// <summary>
    /// Pairs with the subscription in OnEnabled. Without it, reopening would add a second handler,
    /// and one change would rebuild the list twice.
    /// </summary>
    protected override void OnDisabled() => MessageManager.Instance.OnChange -= CreateCell;

    void RemoveCells()
    {
        // Rows that MsgCell destroyed after a claim are still in this list, so dead ones are
        // skipped.
        foreach (var cell in messageCells.Where(cell => cell.IsAlive()))
            cell.Destroy();
        messageCells.Clear();
    }

    void ShowWhetherEmpty()
    {
        var hasMail = MessageManager.Instance.Messages.Count > 0;
        emptyNotice.Active = !hasMail;
        // The button may be missing, in which case only the notice is switched.
        receiveAllBtn?.Interactable = hasMail;
    }
}
