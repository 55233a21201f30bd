/*
 * Fills one row of the mailbox from a message and claims its gift when pressed. The row destroys
 * its own node after a successful claim, so the list that spawned it must expect dead nodes.
 */
using System.Globalization;
using TN;

namespace Ivra.Lobby;

/// <summary>One mail and its gift.</summary>
public sealed class MsgCell : Component
{
    public required Image icon;
    public required Label amountText, msgText, expireDateText;

    Message? mMessage;

    public void InitSetting(Message message)
    {
        mMessage = message;
        msgText.Text = message.Text;
        // DateTime.MaxValue stands for no expiry and is shown as a translated term. Other dates
        // use the invariant format, such as 12/31/2030 23:59:00, whatever the device's culture.
        if (message.expireDate == DateTime.MaxValue)
            expireDateText.Term = "Mail_NoExpiry";
        else
            expireDateText.Text = message.expireDate.ToString(CultureInfo.InvariantCulture);

        var gift = message.ConsumeData;
        // A value of zero or less means a letter without a gift, which gets the mail icon and no
        // amount.
        var hasGift = gift.consumeValue > 0;
        Util.SetUISpriteFileName(icon, hasGift ? gift.Icon : "icon_tab_mail");
        amountText.Text = hasGift ? $"{gift.consumeValue}" : "";
    }

    public void onReceive()
    {
        SoundController.Instance.UI_MainBTN();
        MessageManager.Instance.ReceiveMessage(mMessage, success =>
        {
            // After a failure the row stays, so the claim can be tried again.
            if (success)
                Node.Destroy();
        });
    }
}
