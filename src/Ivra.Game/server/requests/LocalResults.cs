namespace Ivra.Server;

/// <summary>The "result" of each request that can be answered without a server.</summary>
static class LocalResults
{
    public static JSONObject Nickname(string name) => Share(QLDBManager.Player.Key, "nickName", name);

    public static JSONObject Equip(Character character) =>
        Share(QLDBManager.Player.Key, "equipCharacterSortIndex", character.SortIndex);

    public static JSONObject Equip(Relic relic) => Share(QLDBManager.Relic.Key, "equipSortId", relic.SortIndex);

    public static JSONObject Release(Relic relic) => Share(QLDBManager.Relic.Key, "releaseEquipId", relic.SortIndex);

    /// <summary>Empty for an item that is at the top or short of pieces.</summary>
    public static JSONObject Upgrade(OwnedModel item, string key, QLDBData model) =>
        !item.IsMaxAwaken && item.Piece >= item.Awaken
            ? Share(key, QLLocalAPIBase.c_updateKey, new List<object?> { model.ExportJson()?.Data })
            : new();

    public static JSONObject Reply(bool success, JSONObject? result) => new(new Dictionary<string, object?>
    {
        ["success"] = success,
        ["code"] = (int)(success ? Quillan.HttpStatus.Ok : Quillan.HttpStatus.BadRequest),
        ["errorCode"] = "",
        ["result"] = result?.Data,
    });

    static JSONObject Share(string recordKey, string name, object? value) => Members.Of(recordKey, Members.Of(name, value).Data);
}

static class Members
{
    /// <summary>An object with one member.</summary>
    public static JSONObject Of(string name, object? value) => new(new Dictionary<string, object?> { [name] = value });
}
