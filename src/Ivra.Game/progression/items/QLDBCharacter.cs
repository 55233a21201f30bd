using TN;

namespace Ivra.Progression;

/// <summary>The owned characters, and the one that the player plays.</summary>
public sealed class QLDBCharacter() : QLDBCollection<Character>("characterList", ItemData.CharacterType)
{
    Character? equipped;

    /// <summary>For listeners of the list. The views change in place, so nothing has to raise it.</summary>
    public static event Action? OnChangeList { add { } remove { } }

    public Character? equipCharacter
    {
        get
        {
            if (equipped is null)
                initEquip();
            return equipped;
        }
    }

    public void initEquip()
    {
        if (EquipSlotManager.Instance.GetCharacter() is { } slot)
            equipped = GetCharacterWithModelId(slot.itemModelId);
        else
            Log.Error(MissingSlot);
    }

    public Character? GetCharacterWithModelId(int modelId) => Find(modelId);

    public Character? GetCharacterWithAwakenId(int id) => Views.FirstOrDefault(character => character.Id == id);

    public List<Character> GetNewCharacter() => [.. Views.Where(character => character.IsNew)];

    public override void Clear()
    {
        base.Clear();
        equipped = null;
    }

    protected override Character CreateView(Item item) => new(item);

    protected override void ResolveEquipped() => initEquip();
}
