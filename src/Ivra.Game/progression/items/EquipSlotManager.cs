/*
 * Keeps one record per equip slot and sends equip changes to the server. Each equip or release
 * that finds its slot ends in EquipItem, which alters the local record only after a successful
 * reply and then raises OnChange, on which the character and relic views look up their slots
 * again. Updates and Update merge entries without that event, so their callers must not count on
 * it to refresh a screen.
 */
namespace TN;

/// <summary>The character slot and the relic slots. They have no load of their own: they arrive with other replies.</summary>
public sealed class EquipSlotManager : TN_Singleton<EquipSlotManager>
{
    /// <summary>
    /// The predicate asks for a row in EquipSlotTable, and the `!` on EquipSlotData in GetData and
    /// OfType relies on it.
    /// </summary>
    readonly RecordList<EquipInfo> slots = new(EquipInfo.ID_KEY, id => EquipSlotTable.GetData(id) is not null);

    /// <summary>Raised when the server has confirmed a change, but not by a merge.</summary>
    public event Action? OnChange;

    public IReadOnlyList<EquipInfo> Datas => slots;

    public EquipInfo? Get(int slotId) => slots.Get(slotId);

    public EquipInfo? GetData(int slotType, int slotNumber) =>
        OfType(slotType).FirstOrDefault(slot => slot.EquipSlotData!.SlotNumber == slotNumber);

    public EquipInfo? GetCharacter() => GetData(ItemData.CharacterType, 1);

    public EquipInfo? GetRelic(int slotNumber) => GetData(ItemData.RelicType, slotNumber);

    public List<EquipInfo> GetRelics() => [.. OfType(ItemData.RelicType)];

    /// <summary>The first relic slot that is free.</summary>
    public EquipInfo? GetEmptyEquip() => OfType(ItemData.RelicType).FirstOrDefault(slot => slot.itemModelId <= 0);

    public bool IsEquipRelic(ItemData relic) => OfType(ItemData.RelicType).Any(slot => slot.itemModelId == relic.id);

    public void Updates(IEnumerable<JSONObject>? entries) => slots.MergeAll(entries);

    public void Update(JSONObject? entry) => slots.Merge(entry);

    public void EquipCharacterItem(Item item) => Equip(item, GetCharacter());

    public void EquipRelicItem(Item? item, int slotNumber) => Equip(item, GetRelic(slotNumber));

    public void EquipRelicItem(Item? item, EquipInfo slot) => Equip(item, slot);

    public void ReleaseEquip(int slotNumber) => EquipRelicItem(null, slotNumber);

    public void EquipItem(int slotId, int itemModelId)
    {
        // The same entry is sent and later merged, so the local slot ends up with just what was
        // asked for.
        var change = new EquipInfo { slotId = slotId, itemModelId = itemModelId }.ToEntry();
        Request.Post(Config.URL_EQUIP_ITEM, new() { ["equipInfos"] = new List<object?> { change } }, success =>
        {
            if (!success)
                return;
            // The merge must come before the event, because listeners read the slots again when it
            // is raised.
            Update(new(change));
            OnChange?.Invoke();
        });
    }

    public void Clear() => slots.Clear();

    IEnumerable<EquipInfo> OfType(int slotType) => slots.Where(slot => slot.EquipSlotData!.SlotType == slotType);

    void Equip(Item? item, EquipInfo? slot)
    {
        // A null item is a release and sends Config.INVALID_INT as its id; a null slot is logged
        // and nothing is sent.
        if (slot is null)
            Log.Error($"The player has no such slot for the item {item?.itemId}.");
        else
            EquipItem(slot.slotId, (int?)item?.itemId ?? Config.INVALID_INT);
    }
}
