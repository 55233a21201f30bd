namespace TN;

/// <summary>How far the player has come along one line of laboratory steps.</summary>
public sealed class UserStepInfo : ServerRecord
{
    public long stepTypeId;
    public int step;

    /// <summary>The ids of the step rows whose reward waits to be claimed.</summary>
    public List<int> receivingRewards = [];

    public event Action<UserStepInfo>? OnChange;

    public StepData? StepData => StepTable.GetStepData((int)stepTypeId, step);

    public override void Update(JSONObject entry)
    {
        base.Update(entry);
        OnChange?.Invoke(this);
    }

    public bool ValidateReward(int id) => receivingRewards.Contains(id);

    /// <summary>Learns the next step.</summary>
    public void Upgrade(Action<bool>? callback) =>
        Request.Post(Config.URL_STEP_UPGRADE, new() { ["stepTypeId"] = stepTypeId }, callback);

    /// <summary>Claims a step's reward. If none waits there, nothing is sent and nobody is called back.</summary>
    public void Receive(int stepId, ReplyCallback? callback)
    {
        if (ValidateReward(stepId))
            QLWWW.instance.Send(Config.URL_STEP_RECEIVE, new() { ["stepId"] = stepId }, callback);
    }
}
