namespace Ivra.Lobby;

static class EventPopupTemplate
{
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
        return Kit.Dialog("Attendance_Title", Kit.Label(TextStyle.Body, "Attendance_Hint"), Kit.Well(days, calendar.emptyNotice).Pad(0))
            .Add(calendar)
            .Attach(new PopupUI());
    }

    static EventCell Day()
    {
        var day = new EventCell
        {
            dayText = Kit.Label(TextStyle.CardAccent),
            cell = Kit.RewardCell(116),
            completeImage = Kit.Stack(Kit.Veil().Opacity(0.55f), Kit.Icon("icon_check", 64).At(Anchor.TopRight, 12, -12)).Fill(),
            todayImage = Kit.Selection(),
        };
        return Kit.Card(day.dayText, day.cell, day.completeImage, day.todayImage).Gap(4).Pad(12, 12, 12, 24).Attach(day);
    }
}
