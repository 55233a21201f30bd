namespace Ivra.Progression;

/// <summary>An amount of one currency: a price, a cost or a reward.</summary>
public readonly record struct WealthData(WealthType wealthType, long wealth)
{
    public bool IsEnough => QLDBManager.Wealth.CheckWealth(this);
    public string Icon => QLWealth.GetWealthIcon(wealthType);
}
