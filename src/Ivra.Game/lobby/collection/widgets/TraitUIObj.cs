/*
 * Keeps a trait with an optional previewed version, and redraws from those fields whenever it is
 * shown or hidden.
 */
namespace Ivra.Lobby;

/// <summary>What a trait does, at its present or at a previewed level.</summary>
public sealed class TraitUIObj : Component
{
    public required Label traitValue;

    TraitData? traitdata, changedata;

    public bool IsShow { get; private set; }

    public void ShowData(TraitData? trait, TraitData? change)
    {
        (traitdata, changedata, IsShow) = (trait, change, true);
        RefreshUI();
    }

    public void HideData()
    {
        IsShow = false;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Hiding switches off the whole node and leaves the old text in place until the next
        // showing.
        Node.Active = IsShow;
        if (IsShow)
            traitValue.Text = traitdata?.GetDescript(changedata) ?? "";
    }
}
