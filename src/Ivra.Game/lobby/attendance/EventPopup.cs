/*
 * Rebuilds the calendar whenever the popup is enabled, with a cell for each gift of the running
 * event.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>The days of the running attendance event. It only shows them: the server pays each as it counts it.</summary>
public sealed class EventPopup : Component
{
    public required Template cellTemplate;
    public required Node cellParent;
    public required Node emptyNotice;

    public void Init()
    {
        // Init runs at each enabling, so the cells of the last time have to go first.
        cellParent.DestroyChildren();
        // Stays up if no event runs or the player has no attendance for it, since only CreateCell
        // takes it down.
        emptyNotice.Active = true;
        if (AttendanceTable.GetActiveDataWithType(AttendanceManager.CONST_NORMAL_ATTENDANCE_TYPE, Timef.time) is { } running
            && AttendanceManager.Instance.Get(running.id) is { } attendance)
            CreateCell(attendance, running);
    }

    public void CreateCell(Attendance attendance, AttendanceData attendanceData)
    {
        emptyNotice.Active = false;
        foreach (var (index, gift) in attendanceData.RewardConsumeDataList.ConsumeDatas.Index())
            cellTemplate.Spawn(cellParent).Require<EventCell>().Show(index, attendance.attendanceCount, gift);
    }

    protected override void OnEnabled() => Init();
}
