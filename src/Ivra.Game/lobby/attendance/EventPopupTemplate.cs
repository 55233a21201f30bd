namespace Ivra.Lobby;

static class EventPopupTemplate
{
    /// <summary>Of a day's card: around its contents, and between its day and its reward.</summary>
    const float Inset = 12, Gap = 4;

    [Resource(PopupUI.ProjectFolder + nameof(PopupType.EventPopup))]
    static PopupUI Build()
    {
        var days = Kit.ScrollGrid(3).MaxHeight(700).MinSize(0, 300);
        var calendar = new EventPopup
        {
            cellTemplate = new("Day", Day),
            cellParent = days.Content.Pad(16).Justify(Align.Center),
            emptyNotice = Kit.EmptyNotice(),
        };
        return Kit.Dialog(
                "Attendance_Title", Kit.Label(TextStyle.Body, "Attendance_Hint"), Kit.Well(days, calendar.emptyNotice).Pad(0))
            .Add(calendar)
            .Attach(new PopupUI());
    }

    static EventCell Day()
    {
        var dayText = Kit.Label(TextStyle.CardAccent);
        // The tick hangs on the reward's upper corner, below the day's line, so that it covers no figure of the day.
        var tickTop = Inset + dayText.Format.Size * dayText.Format.LineHeight + Gap;
        var day = new EventCell
        {
            dayText = dayText,
            cell = Kit.RewardCell(116),
            completeImage = Kit.Stack(Kit.Veil().Opacity(0.55f), Kit.Icon("icon_check", 64).At(Anchor.TopRight, Inset, tickTop))
                .Fill(),
            todayImage = Kit.Selection(),
        };
        // The tick lies over today's golden frame, which it would otherwise pass under.
        return Kit.Card(day.dayText, day.cell, day.todayImage, day.completeImage)
            .Gap(Gap).Pad(Inset, Inset, Inset, 24).Attach(day);
    }
}
