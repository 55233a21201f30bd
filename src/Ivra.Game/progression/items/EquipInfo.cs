namespace TN;

/// <summary>What one equip slot holds.</summary>
public sealed class EquipInfo : ServerRecord
{
    public const string ID_KEY = "slotId";

    public int slotId;

    /// <summary>The item id of the character or relic; 0 or less in an empty slot.</summary>
    public int itemModelId;

    public EquipSlotData? EquipSlotData => EquipSlotTable.GetData(slotId);

    public void setModelId(int modelId) => itemModelId = modelId;

    public override string ToString() => JSONObject.Serialize(ToEntry());

    internal Dictionary<string, object?> ToEntry() => new() { [ID_KEY] = slotId, ["itemModelId"] = itemModelId };
}
