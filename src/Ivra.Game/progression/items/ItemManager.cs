/*
 * Holds the player's items twice, in a list keyed by item id and in lists by main type, which
 * Merged keeps in step. A whole list comes in through Updates, which ends by raising OnUpdate, the
 * signal on which the character and relic views are rebuilt. A single entry through Update raises
 * OnChangeItem but not OnUpdate.
 */
namespace TN;

/// <summary>Everything that the player owns from the item table.</summary>
public sealed class ItemManager : TN_Singleton<ItemManager>, ILoadServer
{
    readonly RecordList<Item> items = new("itemId", id => ItemTable.GetData(id) is not null);
    readonly Dictionary<int, List<Item>> itemDatas = [];

    /// <summary>Raised once after a whole list was merged.</summary>
    public event Action? OnUpdate;

    public event Action<Item>? OnChangeItem;

    public IReadOnlyList<Item> Items => items;

    /// <summary>The same items by their main type.</summary>
    public IReadOnlyDictionary<int, List<Item>> ItemDatas => itemDatas;

    public Item? Get(long itemId) => items.Get(itemId);

    public int GetPiece(long itemId) => Get(itemId)?.quantity ?? 0;

    public List<Item> getItems(int mainType) => itemDatas.GetValueOrDefault(mainType) ?? [];

    public void LoadServerDatas(Action<bool>? callback)
    {
        Request.Load(Config.URL_GET_ITEM_LIST, Clear, callback);
    }

    public void Updates(IEnumerable<JSONObject>? entries)
    {
        if (entries is null)
            return;
        items.MergeAll(entries, Merged);
        OnUpdate?.Invoke();
    }

    public void Update(JSONObject? entry)
    {
        if (items.Merge(entry) is { } item)
            Merged(item);
    }

    /// <summary>Sells so many of each item id.</summary>
    public void SellItems(IReadOnlyDictionary<int, int> quantities, Action<bool>? callback)
    {
        var itemList =
            quantities.Select(sale => new Dictionary<string, object?> { ["itemId"] = sale.Key, ["quantity"] = sale.Value });
        Request.Post(Config.URL_ITEM_SELL, new() { ["itemList"] = itemList.ToList() }, callback, ServerRewards.Show);
    }

    public void Clear()
    {
        // Both collections hold the same items, so they have to be emptied together.
        items.Clear();
        itemDatas.Clear();
    }

    void Merged(Item item)
    {
        var mainType = item.GetItemData()!.MainType;
        // For a main type not met before, getItems returns a new list, which must be stored here
        // or the item added below would be lost.
        var ofType = itemDatas[mainType] = getItems(mainType);
        // A merge can also bring an item that is already listed, and it must not appear twice.
        if (!ofType.Contains(item))
            ofType.Add(item);
        OnChangeItem?.Invoke(item);
    }
}
