namespace Ivra.Backend;

/// <summary>A player's progress as it is stored. Keys are ids of table rows; a new member must make sense when absent.</summary>
sealed class Save
{
    /// <summary>How often something was done, and the day on which it was last done.</summary>
    public sealed record Tally(int Count, DateOnly Day);

    public sealed record Subscription(DateOnly LastDay, DateOnly ClaimedOn);

    public Dictionary<int, long> Balances { get; init; } = [];

    /// <summary>When a recharging currency began to work on its next unit.</summary>
    public Dictionary<int, DateTime> ChargingSince { get; init; } = [];

    public Dictionary<int, int> Items { get; init; } = [];

    /// <summary>Of the characters and relics that are owned.</summary>
    public Dictionary<int, int> Levels { get; init; } = [];

    /// <summary>By slot; an empty slot is absent.</summary>
    public Dictionary<int, int> Equipped { get; init; } = [];

    /// <summary>By ladder.</summary>
    public Dictionary<int, int> Steps { get; init; } = [];

    public HashSet<int> ClaimedSteps { get; init; } = [];
    public Dictionary<int, int> BestScores { get; init; } = [];
    public Dictionary<int, Tally> Purchases { get; init; } = [];
    public Dictionary<int, Subscription> Subscriptions { get; init; } = [];
    public Dictionary<Deed, Tally> Deeds { get; init; } = [];
    public Dictionary<int, DateOnly> QuestsClaimedOn { get; init; } = [];

    /// <summary>The last step claimed, by chain.</summary>
    public Dictionary<int, int> Achievements { get; init; } = [];

    public Dictionary<int, Tally> Attendance { get; init; } = [];
    public HashSet<int> ReadNotices { get; init; } = [];
}
