namespace TN;

/// <summary>A pass that pays a reward on each day of its period.</summary>
public sealed class PeriodProduct : ServerRecord
{
    public const string ID_KEY = "periodProductId";

    public long periodProductId;

    /// <summary>The player holds the pass.</summary>
    public bool isAvailable;

    /// <summary>Today's reward was claimed.</summary>
    public bool isAcceptReward;

    /// <summary>The period's last day.</summary>
    public DateTime periodEndTime;

    public bool HasRewardWaiting => isAvailable && !isAcceptReward;
    public PeriodProductData? periodProductData => PeriodProductTable.GetData((int)periodProductId);
    public Product? Product => periodProductData is { } data ? ProductManager.Instance.Get(data.ProductID) : null;

    public override void Update(JSONObject entry)
    {
        periodProductId = entry.GetInt(ID_KEY);
        isAvailable = entry.GetBoolean("isAvailable");
        isAcceptReward = entry.GetBoolean("isAcceptReward");
        periodEndTime = ServerDate.Parse(entry.GetString("periodEndTime"), ServerDate.DayFormat) ?? DateTime.MinValue;
    }
}
