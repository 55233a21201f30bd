/*
 * Builds the mailbox, the notice board and the page for a single notice, along with the rows for
 * the two lists. A popup method is registered under a resource name taken from its PopupType,
 * while Letter and Headline are handed over as templates and run once per row. Components come
 * before their layout, because buttons need a handler on an existing instance.
 */
namespace Ivra.Lobby;

/// <summary>The mailbox and the notice board.</summary>
static class MailTemplates
{
    /// <summary>
    /// The mailbox, the board and the notice page share this height, so they keep the same
    /// proportions.
    /// </summary>
    const float ListHeight = 600;

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.MsgPopup))]
    static PopupUI Mailbox()
    {
        // The scroll view goes into the layout, but the component gets only its content node,
        // which is where rows are spawned.
        var list = Kit.Scroll();
        var mailbox = new MsgPopup
        {
            cellTemplate = new("Letter", Letter),
            cellParent = list.Content,
            emptyNotice = Kit.EmptyNotice("Mail_Empty"),
        };
        // The button is set after construction because its handler belongs to the mailbox itself,
        // which is also why that field is not required.
        mailbox.receiveAllBtn = Kit.Button("Mail_ClaimAll", ButtonStyle.Gold, mailbox.onReceiveAll).Width(340);
        // MsgPopup is a plain component and not a popup, so it is added beside a bare PopupUI that
        // makes the dialog one.
        return Kit.Dialog("Mail_Title", Kit.Well(list, mailbox.emptyNotice).Pad(4).Height(ListHeight), mailbox.receiveAllBtn)
            .Add(mailbox)
            .Attach(new PopupUI());
    }

    static MsgCell Letter()
    {
        var cell = new MsgCell
        {
            icon = Kit.Image(),
            amountText = Kit.Label(TextStyle.Value).Right().At(Anchor.BottomEdge).Margin(4, 0, 10, 8),
            msgText = Kit.Label(TextStyle.CardBody).FontSize(23).Tinted(Palette.Ink).Left(),
            expireDateText = Kit.Label(TextStyle.CardAccent).FontSize(20).Left(),
        };
        // The amount lies inside the icon's slot, at its bottom edge, so a mail without a gift can
        // blank it without shifting the row.
        return Kit.Card(Kit.Row(
                Kit.Slot(100, cell.icon, cell.amountText),
                Kit.Column(cell.msgText, Kit.Row(Kit.Icon("icon_clock", 26), cell.expireDateText.Flex()).Gap(6)).Gap(4).Flex(),
                Kit.ClaimButton(cell.onReceive)).Gap(12))
            .Pad(16, 14, 16, 22)
            .Attach(cell);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.NoticePopup))]
    static NoticePopup Board()
    {
        // The notice about an empty list shares the well with the scroll view, so it appears in
        // the list's place. It starts hidden here.
        var list = Kit.Scroll();
        var popup = new NoticePopup
        {
            cellTemplate = new("Notice", Headline),
            cellParent = list.Content.Pad(12),
            emptyNotice = Kit.EmptyNotice().Hidden(),
        };
        return Kit.Dialog("Notice_Title", Kit.Well(list, popup.emptyNotice).Pad(4).Height(ListHeight)).Attach(popup);
    }

    static NoticeCell Headline()
    {
        var cell = new NoticeCell
        {
            nameText = Kit.Label(TextStyle.CardTitle).FontSize(27).Wrapping().Left(),
            dateText = Kit.Label(TextStyle.CardAccent).FontSize(22).Left(),
            redDot = Kit.RedDot(),
        };
        // The whole card takes the press, and the arrow is only a picture. The red dot is a child
        // of the card and not of the row, so switching it leaves the texts in place.
        return Kit.Card(
                Kit.Row(
                    Kit.Icon("icon_tab_notice", 72),
                    Kit.Column(cell.nameText, cell.dateText).Gap(2).Flex(),
                    Kit.Icon("icon_arrow_right", 40)),
                cell.redDot)
            .Pressable("Notice", cell.CellOkButtonClick)
            .Attach(cell);
    }

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.NoticeDetailPopup))]
    static NoticeDetailPopup Detail()
    {
        // The banner starts hidden.
        var popup = new NoticeDetailPopup
        {
            bannerImage = Kit.Image().Fitted(ImageFit.Cover).Hidden(),
            Name = Kit.Label(TextStyle.CardTitle).FontSize(32).Wrapping().Left(),
            Date = Kit.Label(TextStyle.CardAccent).FontSize(22).Left(),
            Text = Kit.Label(TextStyle.CardBody).Left(),
        };
        // Banner, heading and text scroll together, while the OK button stays outside the card and
        // remains in reach however long the text is.
        var page = Kit.Scroll(popup.bannerImage, Kit.Column(popup.Name, popup.Date).Gap(0), popup.Text);
        return Kit.Dialog("Notice_Title",
                Kit.Card(page).Height(ListHeight),
                Kit.Button("Common_OK", ButtonStyle.Green, popup.OnClickOK).Width(260))
            .Attach(popup);
    }
}
