/*
 * Holds one quest's state as the server reports it; after a claim, the reply's entry goes back
 * through DailyQuestManager, which merges it and raises the change events.
 */
namespace TN;

/// <summary>The player's progress in one of today's quests.</summary>
public sealed class DailyQuest : ServerRecord
{
    public int questId;
    public bool questClear;
    public bool rewardReceived;
    public int count;

    public DailyQuestData? Data => DailyQuestTable.GetData(questId);

    public override void Update(JSONObject entry)
    {
        questId = entry.GetInt("questId");
        questClear = entry.GetBoolean("questClear");
        rewardReceived = entry.GetBoolean("rewardReceived");
        // An entry without a count keeps the old one, so 3 stays 3, while the fields above are
        // read without such a fallback.
        count = entry.GetInt("count", count);
    }

    /// <summary>Claims the reward and has it shown.</summary>
    public void Receive(Action<bool>? callback) =>
        Request.Post(Config.URL_RECEIVE_QUEST, new() { ["questId"] = questId }, callback, result =>
        {
            ServerRewards.Show(result);
            if (result.GetJSONObject("userQuestInfo") is { } entry)
                DailyQuestManager.Instance.UpdateData(entry);
        });
}
