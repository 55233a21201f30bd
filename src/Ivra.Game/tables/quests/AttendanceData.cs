/*
 * Reads attendance events, building each one's period and rewards from several columns after the
 * plain ones, and finds the event running at a given time.
 */
namespace Ivra.Tables;

/// <summary>One attendance event: when it runs, and the reward of each day.</summary>
public sealed class AttendanceData(JSONObject row) : QLEntity(row)
{
    [Column] public string NameKey { get; init; } = "";
    [Column] public int Type { get; init; }
    [Column] public int Priority { get; init; }
    [Column] public int Target { get; init; }
    [Column] public string Banner { get; init; } = "";

    /// <summary>
    /// Property initializers run before the base constructor, so this null cannot overwrite a value
    /// that setDatas stores during construction.
    /// </summary>
    public LifeCycleData LifeCycleData { get; private set; } = null!;
    public ConsumeDataList RewardConsumeDataList { get; private set; } = null!;

    protected override void setDatas(JSONObject row)
    {
        base.setDatas(row);
        LifeCycleData = new(row, "StartTime", "EndTime");
        RewardConsumeDataList = new(
            TNUtil.TryParse<int>(row.GetString("RewardType")),
            TNUtil.TryParse<int>(row.GetString("RewardID")),
            TNUtil.TryParse<long>(row.GetString("RewardAmount")));
    }
}

public sealed class AttendanceTable() : ListTable<AttendanceData>("Attendances", row => new(row))
{
    /// <summary>
    /// When several events of the type cover the time, the first in the file is returned; Priority
    /// is not consulted. Null means that none is running.
    /// </summary>
    public static AttendanceData? GetActiveDataWithType(int type, DateTime t) =>
        Datas.FirstOrDefault(attendance => attendance.Type == type && attendance.LifeCycleData.isBetween(t));
}
