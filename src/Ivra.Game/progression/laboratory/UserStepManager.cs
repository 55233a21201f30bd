/*
 * Keeps laboratory progress in a list keyed by step type, which Updates merges server entries into
 * and which Clear empties, also as the reset handed to Request.Load.
 */
namespace TN;

/// <summary>The laboratory's progress, by step type.</summary>
public sealed class UserStepManager : TN_Singleton<UserStepManager>, ILoadServer
{
    readonly RecordList<UserStepInfo> steps = new("stepTypeId");

    public IReadOnlyList<UserStepInfo> Datas => steps;

    public UserStepInfo? Get(long stepTypeId) => steps.Get(stepTypeId);

    public void LoadServerDatas(Action<bool>? callback)
    {
        Request.Load(Config.URL_STEP_LIST, Clear, callback);
    }

    public void Updates(IEnumerable<JSONObject>? entries) => steps.MergeAll(entries);

    public void Clear() => steps.Clear();
}
