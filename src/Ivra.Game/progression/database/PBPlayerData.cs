namespace Ivra.Progression;

/// <summary>Who the player is.</summary>
public sealed class PBPlayerData(string nickName = "") : QLDBData
{
    const string NameKey = "nickName";

    public string NickName { get; private set; } = nickName;

    /// <summary>Takes the nickname from a login or set-name result, and says whether it held one.</summary>
    public bool ChangeData(JSONObject data)
    {
        if (!data.Contains(NameKey))
            return false;
        NickName = data.GetString(NameKey, "");
        return true;
    }

    public override void ImportJson(JSONObject data) => ChangeData(data);

    public override JSONObject ExportJson() => new(new Dictionary<string, object?> { [NameKey] = NickName });
}
