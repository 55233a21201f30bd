/*
 * Derives a download's completed fraction and speed from byte counts written in from outside.
 * Setting CompletedSize calls OnUpdate, which rolls two timed samples forward and measures speed
 * from the older one. No timer runs here, so speed keeps its last value until the next update.
 */
namespace Ivra.Server;

/// <summary>Each unit is 1024 of the one before.</summary>
public enum UNIT { BYTE, KB, MB, GB }

/// <summary>How far a download has come.</summary>
public sealed class Progress(long totalSize = 0, long completedSize = 0)
{
    const int SampleMilliseconds = 1000;

    (long Time, long Bytes) newest = (Now, completedSize), older = (Now, completedSize);

    /// <summary>Bytes a second, over the last one to two seconds.</summary>
    float speed;

    public long TotalSize { get; set; } = totalSize;

    public long CompletedSize
    {
        get;
        set
        {
            field = value;
            OnUpdate();
        }
    } = completedSize;

    public int TotalCount { get; set; }
    public int CompletedCount { get; set; }
    public float Value => TotalSize >= 1 ? (float)CompletedSize / TotalSize : 0;

    static long Now => App.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public float GetTotalSize(UNIT unit = UNIT.BYTE) => In(unit, TotalSize);

    public float GetCompletedSize(UNIT unit = UNIT.BYTE) => In(unit, CompletedSize);

    public float GetSpeed(UNIT unit = UNIT.BYTE) => In(unit, speed);

    public void OnUpdate()
    {
        var now = Now;
        if (now - newest.Time >= SampleMilliseconds)
            (older, newest) = (newest, (now, CompletedSize));
        // With 0 bytes at the start and 3000 after 1500 ms, speed is 3000 * 1000 / 1500 = 2000.
        // The check prevents a division by zero in the starting millisecond.
        if (now > older.Time)
            speed = (CompletedSize - older.Bytes) * 1000f / (now - older.Time);
    }

    /// <summary>
    /// For MB the shift is 10 * 2, so the divisor is 1048576.
    /// </summary>
    static float In(UNIT unit, float bytes) => bytes / (1L << 10 * (int)unit);
}
