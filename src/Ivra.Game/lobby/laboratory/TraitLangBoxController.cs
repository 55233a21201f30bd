/*
 * Shows one line per effect type for the player's current step, in a box that grows with its
 * content. ShowStepTraitList opens it, updates the lines if the trait has changed and then fits
 * the background. Lines are kept while the box is closed and reused at the next opening.
 */
namespace Ivra.Lobby;

/// <summary>Lists all that the learned steps add up to, a line for each effect.</summary>
public sealed class TraitLangBoxController : Component
{
    /// <summary>How far the background reaches above and below the lines.</summary>
    public float offsetY = 50;
    public required Template cellTemplate;
    public required Node parent;
    public required Image BackFrame;

    /// <summary>
    /// Keyed by effect type, so a later trait rewrites the existing line with its own value instead
    /// of adding a second one.
    /// </summary>
    readonly Dictionary<TraitValueType, TraitLangCell> cellDict = [];
    TraitData? currentTraitData;

    public void ShowStepTraitList(StepData currentStep)
    {
        Node.Active = true;
        // Reopening for the same trait skips the lines, and a step without a trait leaves them as
        // they are.
        if (currentStep.TraitData is { } trait && trait.id != currentTraitData?.id)
        {
            currentTraitData = trait;
            RefreshOrAddCell(trait);
        }
        RefreshUI();
    }

    public void Click_CloseBtn()
    {
        SoundController.Instance.UI_MainBTN();
        CloseBox();
    }

    /// <summary>
    /// Silent, unlike the button's handler, because LaboratoryPopup also calls it when the page
    /// starts or is disabled.
    /// </summary>
    public void CloseBox() => Node.Active = false;

    void RefreshOrAddCell(TraitData trait)
    {
        foreach (var value in trait.TraitList)
        {
            if (cellDict.TryGetValue(value.LangType, out var cell))
                cell.Refresh(value);
            else
                InitCreateCell(value);
        }
    }

    void InitCreateCell(TraitValue value) =>
        (cellDict[value.LangType] = cellTemplate.Spawn(parent).Require<TraitLangCell>()).Init(value);

    void RefreshUI()
    {
        Ui.Layout();
        BackFrame.Size(parent.Box.Size.X, parent.Box.Size.Y + 2 * offsetY);
    }
}
