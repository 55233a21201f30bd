namespace Ivra.Stage;

/// <summary>A place for one drawn skill or trait.</summary>
public abstract class OfferSlot : Component
{
    public required Image icon;

    public SkillTraitPoolListData? poolData { get; private set; }

    /// <summary>Gives each slot its offer and shows it anew. A slot without one is hidden.</summary>
    public static void Deal(IReadOnlyList<OfferSlot> slots, IReadOnlyList<SkillTraitPoolListData> offers)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Active = false;
            slot.SetData(offers.ElementAtOrDefault(index));
            slot.Node.Active = slot.poolData is not null;
        }
    }

    public static string LevelText(int level) => $"Lv.{level}";

    public void SetData(SkillTraitPoolListData? entry)
    {
        poolData = entry;
        RefreshUI();
    }

    public abstract void RefreshUI();
}
