namespace TN;

/// <summary>A resource that recharges with time, such as the hearts that a stage costs.</summary>
public sealed class PlayResource : ServerRecord
{
    public const string ID_KEY = "moneyId";
    public const string DateTimeFormat = ServerDate.Format;

    /// <summary>The seconds that one unit takes to recharge.</summary>
    public const int ChargeSec = 1200;

    public int moneyId;

    /// <summary>The count at the last use.</summary>
    public int resources;

    public string? lastUsedTime;

    /// <summary>In UTC; the earliest date when there was no use, and then nothing recharges.</summary>
    public DateTime LastUsedDate { get; private set; }

    public MoneyData? MoneyData => MoneyTable.GetData(moneyId);

    public override void Update(JSONObject entry)
    {
        base.Update(entry);
        LastUsedDate = ServerDate.Parse(lastUsedTime) ?? DateTime.MinValue;
    }

    /// <summary>The units recharged since the last use. A clock that is behind it takes none away.</summary>
    public int GetChargeableResources(DateTime now) =>
        LastUsedDate == DateTime.MinValue || now < LastUsedDate ? 0 : (int)((now - LastUsedDate).TotalSeconds / ChargeSec);

    /// <summary>The count now, by the device's clock. Recharging stops at the ceiling; gifts may lie above it.</summary>
    public int GetTotalCount() => IsNotMaxResource(resources)
        ? Math.Min(resources + GetChargeableResources(App.Clock.GetUtcNow().UtcDateTime), MoneyData!.ChargeMax)
        : resources;

    public bool IsNotMaxResource(int count) => count < MoneyData?.ChargeMax;
}
