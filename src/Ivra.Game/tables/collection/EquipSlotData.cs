namespace Ivra.Tables;

public sealed class EquipSlotData(JSONObject? row) : BaseQLData(row)
{
    /// <summary>The main type of the items that fit: character 5, relic 3.</summary>
    [Column("slotType")] public int SlotType { get; init; }
    [Column("group")] public int Group { get; init; }
    [Column("slotNumber")] public int SlotNumber { get; init; }

    public EquipSlotData? GetAwakenEquip() => EquipSlotTable.GetData(id);
}

public sealed class EquipSlotTable() : BaseQLTable<EquipSlotData>("EquipSlot", row => new(row));
