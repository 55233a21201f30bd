namespace TN;

/// <summary>The attendance events. Loading them is what makes the server count the day.</summary>
public sealed class AttendanceManager : DailyManager<AttendanceManager>
{
    /// <summary>The attendance table's type of the everyday event.</summary>
    public const int CONST_NORMAL_ATTENDANCE_TYPE = 1;

    readonly RecordList<Attendance> attendances = new("id");

    public Attendance? Get(int id) => attendances.Get(id);

    public int GetNormalTypeAttendanceID() => 0;

    public void ShowDailyAttendancePopup() => Get(GetNormalTypeAttendanceID())?.SetView();

    public override void LoadServerDatas(Action<bool>? callback)
    {
        Request.Load(Config.URL_ATTENDANCE_CHECK, attendances.Clear, callback, result =>
        {
            attendances.MergeAll(result.GetJSONList("attendances"));
            LastUpdateDate = Timef.time;
        });
    }
}
