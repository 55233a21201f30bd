using TN;

namespace Ivra.Progression;

/// <summary>A view of each owned item of one main type. The views follow the server's lists, so none of them is saved.</summary>
public abstract class QLDBCollection<T> : QLDBData where T : OwnedModel
{
    protected const string MissingSlot = "Equip Error Id ";

    readonly OrderedDictionary<long, T> views = [];
    readonly int mainType;

    protected QLDBCollection(string key, int mainType) : base(key)
    {
        this.mainType = mainType;
        ItemManager.Instance.OnUpdate += Rebuild;
        EquipSlotManager.Instance.OnChange += EquipChanged;
    }

    /// <summary>Raised after a confirmed equip change, when what is equipped has been looked up again.</summary>
    public event Action? OnChangeEquip;

    protected IEnumerable<T> Views => views.Values;

    public override void Clear() => views.Clear();

    public override void ImportJson(JSONObject data) { }

    public override JSONObject ExportJson() => new();

    protected T? Find(int modelId) => views.GetValueOrDefault(modelId);

    protected abstract T CreateView(Item item);

    protected abstract void ResolveEquipped();

    void Rebuild()
    {
        foreach (var item in ItemManager.Instance.getItems(mainType))
        {
            if (OwnedModel.FindRow(item) is null)
                Log.Warning($"Skipped the item {item.itemId}, which has no awakening row for level {item.upgrade}.");
            else if (views.TryGetValue(item.itemId, out var view))
                view.UpdateItem(item);
            else
                views.Add(item.itemId, CreateView(item));
        }
    }

    void EquipChanged()
    {
        ResolveEquipped();
        OnChangeEquip?.Invoke();
    }
}
