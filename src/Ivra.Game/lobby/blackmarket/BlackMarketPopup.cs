/*
 * Shows the market's offers and renews them after a watched advertisement. refreshCell draws the
 * cells, the counter and the button from RandomProductManager, and is run again on opening, by the
 * countdown, at the daily reload and after a renewal. The popup listens for the daily reload only
 * while it is enabled.
 */
namespace Ivra.Lobby;

/// <summary>The current offers of heroine and relic pieces, which an advertisement replaces.</summary>
public sealed class BlackMarketPopup : PopupUI
{
    public required List<BlackMarketCell> characterCells, relicCells;

    /// <summary>Stand in for a row of which nothing is left to offer.</summary>
    public required Node noCharacters, noRelics;
    public required Label adVelueText;
    public Button Ad_button = null!;
    public required RemainTimeUI remainTimeUI;
    public required Template resetToastMessageObj;
    public required Node resetToastTr;

    static RandomProductManager Market => RandomProductManager.Instance;
    static bool CanRefresh => Market.AdWatchCount < RandomProductManager.RefreshesPerDay;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        refreshCell();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void refreshCell()
    {
        Bind(characterCells, Market.getCharacterProductList(), noCharacters);
        Bind(relicCells, Market.getRelicProductList(), noRelics);
        adVelueText.Text = $"({Market.AdWatchCount}/{RandomProductManager.RefreshesPerDay})";
        Ad_button.Interactable = CanRefresh;
    }

    public void Click_AD()
    {
        // The button's state dates from the last refreshCell, so the limit is checked again here.
        if (!CanRefresh)
            return;
        ADxManager.Instance.ShowRewardAD((watched, _) =>
        {
            if (!watched)
            {
                ADxManager.ShowError();
                return;
            }
            // Comes before the IsAlive check, so that a watched advertisement renews the offers
            // even if the popup has gone in the meantime; only the drawing is then skipped.
            Market.ForceRefresh();
            if (!this.IsAlive())
                return;
            refreshCell();
            SoundManager.instance.PlaySound("toast_basic");
            resetToastMessageObj.Spawn(resetToastTr);
        });
    }

    protected override void OnEnabled()
    {
        // Assigned, not added, so that enabling the popup again does not make it run twice.
        remainTimeUI.OnActRefresh = refreshCell;
        // The new day's purchase counts come with the daily reload, some seconds after the window has changed.
        TN.PeriodProductManager.Instance.OnRefreshDayChange += refreshCell;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Undoes the subscription of OnEnabled; otherwise each reopening would add one more call
        // of refreshCell per reload.
        TN.PeriodProductManager.Instance.OnRefreshDayChange -= refreshCell;
    }

    static void Bind(List<BlackMarketCell> cells, IReadOnlyList<RandomProductData> offers, Node emptyNotice)
    {
        // Cells past the end of the offers get null and hide: with two offers for three cells, the
        // third disappears.
        foreach (var (index, cell) in cells.Index())
            cell.initSetting(offers.ElementAtOrDefault(index));
        // Has to follow the loop, because initSetting sets the Active that is read here. The
        // notice also appears when there are offers but none of their products is found.
        emptyNotice.Active = !cells.Exists(cell => cell.Node.Active);
    }
}
