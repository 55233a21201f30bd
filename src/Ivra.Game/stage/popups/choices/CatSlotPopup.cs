/*
 * Draws the rolled number of traits, deals them to the slots and learns them when CatPopup
 * collects.
 */
namespace Ivra.Stage;

/// <summary>The traits that came out of a cat's box.</summary>
public sealed class CatSlotPopup : Component
{
    public required CatSlotObj[] slotobjs;

    /// <summary>Shown once every trait is learned.</summary>
    public required Node emptyNotice;

    /// <summary>
    /// Kept from the deal to the collection, as both showing and learning work from it.
    /// </summary>
    List<SkillTraitPoolListData> catSTPLD = [];

    public void RandomRollCount(int rollCount)
    {
        catSTPLD = SkillTraitPoolListManager.Instance.GetPoolList_Cat(rollCount);
        OfferSlot.Deal(slotobjs, catSTPLD);
        emptyNotice.Active = catSTPLD is [];
    }

    public void LearnTrait() => catSTPLD.ForEach(TraitDataManager.Instance.LearnTrait);

    public void SlotobjActive(bool active)
    {
        // Fewer traits than rolled may come back, so the list's count decides, not the roll.
        foreach (var slot in slotobjs.Take(catSTPLD.Count))
            slot.Node.Active = active;
    }

    public void ActiveObj(bool active) => Node.Active = active;
}
