namespace Ivra.Lobby;

/// <summary>Today's quests and the achievements, on a tab each.</summary>
public sealed class QuestPopup : PopupUI
{
    public required List<AchievementCell> cells;

    /// <summary>On the achievements' tab, while one can be claimed.</summary>
    public required Node redDot;

    /// <summary>An achievement was claimed.</summary>
    public static event Action? OnRedDot;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        InitSetting();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    /// <summary>Looks no further than the first claimable cell: the others refresh when their tab is shown.</summary>
    public void InitSetting()
    {
        foreach (var cell in cells)
        {
            cell.Refresh();
            if (cell.CheckRedDot())
            {
                redDot.Active = true;
                return;
            }
        }
    }

    public void RefreshShowRedDot() => redDot.Active = cells.Exists(cell => cell.CheckRedDot());

    internal static void RaiseRedDot() => OnRedDot?.Invoke();

    protected override void OnEnabled() => OnRedDot += RefreshShowRedDot;

    protected override void OnDisabled()
    {
        OnRedDot -= RefreshShowRedDot;
        base.OnDisabled();
    }
}
