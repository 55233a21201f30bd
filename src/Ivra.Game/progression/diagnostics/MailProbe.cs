using TN;

namespace Ivra.Progression;

/// <summary>A diagnostic: button handlers that claim mail without the mailbox screen.</summary>
public sealed class MailProbe : Component
{
    public Message? message;

    public void Click_Receive() => MessageManager.Instance.ReceiveMessage(message, null);

    public void Click_ReceiveAll() => MessageManager.Instance.ReceiveAllMessage(null);
}
