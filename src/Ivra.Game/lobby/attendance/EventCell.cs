/*
 * Shows a day's number and reward, and marks the day by the number of days attended.
 */
namespace Ivra.Lobby;

/// <summary>One day of an attendance event.</summary>
public sealed class EventCell : Component
{
    public required Label dayText;
    public required Node completeImage, todayImage;
    public GachaResultCell? cell;

    public void Show(int index, int attendanceCount, ConsumeData consumeData)
    {
        var day = index + 1;
        // At a count of 3, index 2 is day 3 and gets both marks, while days 1 and 2 are only
        // complete.
        CompleteCheck(attendanceCount >= day);
        TodayCheck(attendanceCount == day);
        dayText.Text = $"DAY {day}";
        cell?.InitSetting(consumeData);
    }

    public void CompleteCheck(bool complete) => completeImage.Active = complete;

    public void TodayCheck(bool today) => todayImage.Active = today;
}
