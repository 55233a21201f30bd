namespace Ivra.Tables;

/// <summary>The chance of one kind of content in a box.</summary>
public sealed class ConsumeRate(RandomBoxRate.RateType type, int grade, int rate, string value) : Nullable, IGrade
{
    public RandomBoxRate.RateType type { get; } = type;

    /// <summary>A currency's number, a relic's grade, or 0 for a character.</summary>
    public int Grade { get; } = grade;

    /// <summary>In hundredths of a percent.</summary>
    public int rate { get; } = rate;

    /// <summary>The amount, as it is shown beside the chance.</summary>
    public string value { get; } = value;
}
