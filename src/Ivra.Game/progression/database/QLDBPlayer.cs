namespace Ivra.Progression;

/// <summary>The player record. It is saved but never read back: the nickname comes with each login.</summary>
public sealed class QLDBPlayer() : QLDBData("player")
{
    /// <summary>For the player's listeners. The nickname is set before any screen shows it, so nothing has to raise it.</summary>
    public static event Action? OnChange { add { } remove { } }

    public PBPlayerData playerData { get; private set; } = new();

    /// <summary>True on the first run, which leads through the story and the tutorial.</summary>
    public bool IsEmptyNick => string.IsNullOrEmpty(playerData.NickName);

    /// <summary>The preference key under which this player, of all on the device, keeps a value.</summary>
    public string OwnKey(string key) => playerData.NickName + key;

    public override void Clear() => playerData = new();

    public override void ImportJson(JSONObject data) { }

    public override JSONObject ExportJson() => new(new Dictionary<string, object?> { ["player"] = playerData.ExportJson().Data });
}
