using TN;

namespace Ivra.Progression;

/// <summary>An owned character or relic: its item and its level's awakening row. Screens may keep it across merges.</summary>
public abstract class OwnedModel : Nullable
{
    protected OwnedModel(Item item) => (Item, AwakenData) = (item, RequireRow(item));

    public Item Item { get; private set; }
    public ItemModelAwakenData AwakenData { get; private set; }
    public bool IsNew { get; set; }

    /// <summary>The id of the awakening row, which differs from level to level.</summary>
    public int Id => AwakenData.id;

    public int Awaken => AwakenData.Upgrade;
    public bool IsMaxAwaken => AwakenData.NextGrade == 0;
    public Item? pieceItem => ItemManager.Instance.Get(AwakenData.NeedItemId);
    public int Piece => pieceItem?.quantity ?? 0;

    public void UpdateItem(Item item) => (Item, AwakenData) = (item, RequireRow(item));

    internal static ItemModelAwakenData? FindRow(Item item) =>
        item.GetItemData() is { } data ? ItemModelAwakenTable.GetData(data, item.upgrade) : null;

    static ItemModelAwakenData RequireRow(Item item) =>
        FindRow(item) ?? throw new ArgumentException($"The item {item.itemId} has no awakening row for level {item.upgrade}.");
}
