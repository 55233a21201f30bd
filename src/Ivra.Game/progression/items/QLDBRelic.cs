/*
 * Remembers which relic views sit in the slots. On each confirmed equip change the base class
 * calls ResolveEquipped, which reads every slot from EquipSlotManager and finds its view by item
 * id. Until the next call the array keeps those answers.
 */
using TN;

namespace Ivra.Progression;

/// <summary>The owned relics, and those in the slots as of the last equip change.</summary>
public sealed class QLDBRelic() : QLDBCollection<Relic>("relicList", ItemData.RelicType)
{
    public const int SlotCount = 6;

    readonly Relic?[] equipped = new Relic?[SlotCount];

    /// <summary>
    /// An empty slot holds an id of 0 or less, which yields null without a lookup.
    /// </summary>
    public Relic? GetRelicWithModelId(int modelId) => modelId > 0 ? Find(modelId) : null;

    public Relic? GetRelicWithModelIdUsePopup(int modelId) => Find(modelId);

    public Relic? GetRelicWithId(int id) => Views.FirstOrDefault(relic => relic.Id == id);

    /// <summary>The relic in slot number <paramref name="index"/> + 1.</summary>
    public Relic? GetEquipRelic(int index) => equipped.ElementAtOrDefault(index);

    public List<Relic> EquipRelics() => [.. equipped.OfType<Relic>()];

    public override void Clear()
    {
        base.Clear();
        Array.Clear(equipped);
    }

    protected override Relic CreateView(Item item) => new(item);

    protected override void ResolveEquipped()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            // Slot numbers start at 1 and indexes at 0, so slot 6 lands in index 5.
            var slot = EquipSlotManager.Instance.GetRelic(i + 1);
            if (slot is null)
                Log.Error(MissingSlot);
            equipped[i] = slot is null ? null : GetRelicWithModelId(slot.itemModelId);
        }
    }
}
