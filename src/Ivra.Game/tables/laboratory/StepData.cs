namespace Ivra.Tables;

/// <summary>One step of the laboratory's ladder: its price, the trait it teaches and its reward.</summary>
public sealed class StepData(JSONObject? row) : BaseQLData(row)
{
    [Column] public int StepType { get; init; }
    [Column] public int Step { get; init; }
    [Column] public int StepValue { get; init; }
    [Column("CostID")] public int CostId { get; init; }
    [Column] public int CostValue { get; init; }
    [Column] public int traitId { get; init; }

    /// <summary>No box 0, basic 1, rare 2.</summary>
    [Column("StepRewardType")] public int StepRewardTypeId { get; init; }
    [Column] public int RewardType { get; init; }
    [Column] public int RewardID { get; init; }
    [Column] public int RewardAmount { get; init; }
    [Column("Step")] public int[]? getStepList { get; init; }

    public TraitData? TraitData => TraitTable.GetData(traitId);

    /// <summary>Made at the first read, since steps load before the items that it may name.</summary>
    public ConsumeData Reward => field ??= new(RewardType, RewardID, RewardAmount);

    public List<StepData>? GetStepList() => getStepList is null ? null : Resolve(getStepList, StepTable.GetData);
}

public sealed class StepTable() : BaseQLTable<StepData>("Step", row => new(row))
{
    public static StepData? GetStepData(int stepTypeId, int step) =>
        Datas.FirstOrDefault(data => data.StepType == stepTypeId && data.Step == step);

    /// <summary>The order of the file is the order of the ladder.</summary>
    public static List<StepData> GetStepDatas() => [.. Datas];
}
