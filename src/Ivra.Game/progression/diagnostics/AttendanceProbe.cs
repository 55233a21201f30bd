using TN;

namespace Ivra.Progression;

/// <summary>A diagnostic: logs the days of the everyday attendance event, and which of them the player has attended.</summary>
public sealed class AttendanceProbe : Component
{
    protected override void OnStarted()
    {
        var active = AttendanceTable.GetActiveDataWithType(AttendanceManager.CONST_NORMAL_ATTENDANCE_TYPE, Timef.time);
        if (active is null || AttendanceManager.Instance.Get(active.id) is not { } record)
        {
            Log.Warning("The player is in no active attendance event.");
            return;
        }
        for (var day = 1; active.RewardConsumeDataList.Get(day - 1) is { } reward; day++)
            Log.Info($"Attendance day {day}: {reward} attended = {day <= record.attendanceCount}");
    }
}
