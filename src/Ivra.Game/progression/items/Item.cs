namespace TN;

public enum ServerEnchantResultType { Success, Fail, Destroy, Great_Success, None }

/// <summary>An owned character, relic or stack of pieces.</summary>
public sealed class Item : ServerRecord
{
    public long itemId;
    public int quantity;

    /// <summary>The awakening level of a character or relic.</summary>
    public int upgrade;

    public event Action<Item>? OnChange;

    public ItemData? GetItemData() => ItemTable.GetData((int)itemId);

    public override void Update(JSONObject entry)
    {
        base.Update(entry);
        OnChange?.Invoke(this);
    }

    /// <summary>Awakens this character or relic by one level.</summary>
    public void Upgrade(Action<bool, ServerEnchantResultType>? callback)
    {
        var outcome = ServerEnchantResultType.None;
        Request.Post(Config.URL_ENCHANT_ITEM, new() { ["itemModelId"] = itemId },
            success => callback?.Invoke(success, outcome),
            result => outcome = (ServerEnchantResultType)result.GetInt("resultType"));
    }

    /// <summary>Trades these pieces for the character or relic that they make.</summary>
    public void Open(Action<bool>? callback) => Request.Post(Config.URL_ITEM_OPEN, new() { ["itemId"] = itemId }, callback);
}
