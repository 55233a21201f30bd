namespace Ivra.Lobby;

/// <summary>The scrolling list of dungeons. The one in the middle of the view is the selected one.</summary>
public sealed class TipListAdapter : Component
{
    public required ListView<DungeonSelectCell> list;

    IReadOnlyList<StageData> Data = [];

    public event Action<DungeonSelectCell>? OnSelectedValueChanged;

    public DungeonSelectCell? SelectedValue { get; private set; }
    public StageData? SelectedDungeonData { get; private set; }

    public void SetItems(IReadOnlyList<StageData> stages)
    {
        (Data, list.Bind) = (stages, Bind);
        list.Count = stages.Count;
    }

    /// <summary>Brings a card that was pressed into the middle.</summary>
    public void GlideTo(DungeonSelectCell cell) =>
        list.Scroll.GlideTo(Data.TakeWhile(stage => stage != cell.stageData).Count() * list.Pitch);

    protected override void OnFrame()
    {
        if (list.CellOf(list.IndexNearest()) is not { } focused || focused == SelectedValue)
            return;
        (SelectedValue, SelectedDungeonData) = (focused, focused.stageData);
        OnSelectedValueChanged?.Invoke(focused);
    }

    // Cells are recycled: the selected one, once bound again, may show another dungeon and has lost its selected look.
    void Bind(DungeonSelectCell cell, int index)
    {
        if (cell == SelectedValue)
            SelectedValue = null;
        cell.InitDataSetting(Data[index]);
    }
}
