/*
 * Serves as both list cell and detail view, linked by one static event. A click sends the cell's
 * trait to all enabled slots: the detail view shows it, and each cell turns its selection mark on
 * or off.
 */
namespace Ivra.Stage;

/// <summary>A trait in the bag: a cell of the list, or the detail view that follows the chosen cell.</summary>
public sealed class InventorySlotObj : Component
{
    public required Image icon;
    public Label? level, name, desc2;
    public Node? SelectObj;
    public bool IsMainUI;

    public static event Action<TraitData?>? onClickSlot;

    public TraitData? traitData { get; private set; }

    /// <summary>
    /// Null clears the trait but leaves the old picture and texts, so the caller hides such a cell.
    /// </summary>
    public void RefreshUI(TraitData? trait)
    {
        traitData = trait;
        if (trait is null)
            return;
        level?.Text = OfferSlot.LevelText(trait.Grade);
        name?.Text = trait.GetLocalizedName();
        desc2?.Text = trait.GetLocalizedDesc();
        Util.SetUISpriteFileName(icon, trait.Icon);
    }

    public void Click_Cell()
    {
        onClickSlot?.Invoke(traitData);
        SoundController.Instance.UI_MainBTN();
    }

    protected override void OnEnabled() => onClickSlot += OnChosen;

    /// <summary>
    /// The event is static and would otherwise go on holding and calling a disabled slot.
    /// </summary>
    protected override void OnDisabled() => onClickSlot -= OnChosen;

    void OnChosen(TraitData? chosen)
    {
        if (IsMainUI)
            RefreshUI(chosen);
        else
            SelectObj?.Active = chosen == traitData;
    }
}
