/*
 * Keeps step rewards as plain columns and finds one by its step number.
 */
namespace Ivra.Tables;

public sealed class StepRewardData(JSONObject? row) : BaseQLData(row)
{
    [Column] public int StepType { get; init; }
    [Column] public int Step { get; init; }
    [Column] public int PassType { get; init; }
    [Column] public int RewardType { get; init; }
    [Column] public int RewardID { get; init; }
    [Column] public int RewardAmount { get; init; }

    protected override void SetData(JSONObject row) => id = row.GetInt("id");
}

/// <summary>Not loaded at start-up: a step carries its own reward.</summary>
public sealed class StepRewardTable() : BaseQLTable<StepRewardData>("StepReward", row => new(row))
{
    /// <summary>
    /// Compares Step alone, not StepType. Of several rows with the same number the first in table
    /// order is returned, and null when none matches.
    /// </summary>
    public static StepRewardData? GetStep(int step) => Datas.FirstOrDefault(reward => reward.Step == step);
}
