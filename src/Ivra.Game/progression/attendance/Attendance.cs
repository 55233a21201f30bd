namespace TN;

/// <summary>The player's days in one attendance event.</summary>
public sealed class Attendance : ServerRecord
{
    public int id;
    public int attendanceCount;

    /// <summary>The last check counted a day, which the player has not been shown yet.</summary>
    public bool isAttendance;

    public void SetView() => isAttendance = false;
}
