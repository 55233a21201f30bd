/*
 * Fills a grid with one cell per reward and can refill those cells later. SetPopupInfo hands the
 * rewards of a GachaResultPopupData to MakeCells, which builds the grid and records its cells;
 * ShowReceive then writes into the recorded cells by position and makes no new ones.
 */
namespace Ivra.Foundation;

/// <summary>What the player has just received.</summary>
public sealed class CommonRewardPopup : PopupUI
{
    /// <summary>A reward of this kind gets no cell.</summary>
    const int UnshownKind = 15;

    public required Template cellTemplate;
    public required Node grid;

    readonly List<GachaResultCell> resultCells = [];

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        if (popupData is GachaResultPopupData resultPopupData)
            MakeCells(resultPopupData.consumeDatas);
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void MakeCells(List<ConsumeData> rewards)
    {
        resultCells.Clear();
        grid.DestroyChildren();
        foreach (var reward in rewards.Where(reward => reward.consumeType != UnshownKind))
        {
            var cell = cellTemplate.Spawn(grid).Require<GachaResultCell>();
            cell.InitSetting(reward);
            resultCells.Add(cell);
        }
    }

    /// <summary>Fills the cells that there are anew; those left over hide.</summary>
    public void ShowReceive(List<ConsumeData>? rewards)
    {
        // The numbering comes before the filter, so a destroyed cell keeps its number and the
        // cells after it still get their own reward.
        foreach (var (index, cell) in resultCells.Index().Where(entry => entry.Item.IsAlive()))
            cell.InitSetting(rewards?.ElementAtOrDefault(index));
    }

    public void ShowReceive(ConsumeDataList? rewards) => ShowReceive(rewards?.ConsumeDatas);
}
