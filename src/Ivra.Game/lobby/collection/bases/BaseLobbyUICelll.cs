/*
 * Draws one collectible in a grid and reports presses on it. InitCell supplies the data and the
 * callback, and HandlerClick tells the cell which model is selected; both end in RefreshUI, which
 * redraws everything from the stored data. A press does not move the highlight itself, which
 * changes when HandlerClick is called.
 */
namespace Ivra.Lobby;

/// <summary>The grid cell of one collectible.</summary>
public abstract class BaseLobbyUICelll<T> : Component where T : BaseLobbyUIDataSto
{
    public required GaugeUIObj gaugeUIObj;
    public required GradeChangeUI bgImg;
    public required Image icon;
    public required Node selectTag, Equiped, upgradeText;
    public required Label levelText;
    public Node[] lockobjs = [];

    protected T? lobbyUIData;

    T? selectModel;
    Action<int>? clickAction;

    /// <summary>The action receives the sort index of the data.</summary>
    public void InitCell(T data, Action<int> onClick)
    {
        (lobbyUIData, clickAction) = (data, onClick);
        RefreshUI();
    }

    public void HandlerClick(T selected)
    {
        selectModel = selected;
        RefreshUI();
    }

    public void Click_Cell()
    {
        // A press on the selected cell is ignored without a sound. The comparison is by reference,
        // so HandlerClick must get the same object that InitCell got.
        if (lobbyUIData is null || lobbyUIData == selectModel)
            return;
        SoundController.Instance.UI_MainBTN();
        clickAction?.Invoke(lobbyUIData.SortIndex);
    }

    public void RefreshUI()
    {
        // Before InitCell there is nothing to draw; a selection given that early is kept for the
        // first drawing.
        if (lobbyUIData is not { } data)
            return;
        gaugeUIObj.ShowGauge(data.Piece, data.NeedPiece);
        bgImg.SetColor(data);
        Util.SetUISpriteFileName(icon, data.Icon);
        icon.Color = CollectionColors.Icon(data.IsPossess);
        selectTag.Active = data == selectModel;
        (levelText.Node.Active, levelText.Text) = (data.IsPossess, data.LV_str);
        upgradeText.Active = data.IsUpgrade;
        foreach (var lockobj in lockobjs)
            lockobj.Active = !data.IsPossess;
        Equiped.Active = data.IsEquip;
        AddRefreshUI();
    }

    /// <summary>
    /// Runs last in RefreshUI, so an override can change what was just set.
    /// </summary>
    protected virtual void AddRefreshUI() { }

    protected abstract void Subscribe(bool active);

    protected override void OnEnabled() => Subscribe(true);

    protected override void OnDisabled() => Subscribe(false);
}
