/*
 * Deals the rewards into the grid one at a time. SetPopupInfo starts the ShowCells routine, which
 * holds activeBlock until the last reward is out and then plays the closing sound and confetti.
 */
namespace Ivra.Lobby;

/// <summary>What came out of a box, one reward after another.</summary>
public sealed class GachaResultPopup : PopupUI
{
    public required Node grid;
    public required Template cellTemplate;
    public ParticleEmitter? confetti;

    /// <summary>Seconds.</summary>
    public float delayCreateCell = 0.15f;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        // Other popup data, or none, counts as an empty list, which goes straight to the finish.
        StartRoutine(ShowCells((popupData as GachaResultPopupData)?.consumeDatas ?? []));
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    /// <summary>
    /// Searches below the spawned node, since a template may wrap its cell, as NamedReward does in
    /// a column.
    /// </summary>
    public void CreateCell(ConsumeData consumeData, Template template) =>
        template.Spawn(grid).GetBelow<GachaResultCell>()?.InitSetting(consumeData);

    public void CompleteShowCell()
    {
        SoundController.Instance.GachaResultEffectSound();
        confetti?.Emit(Sparkles.Shower);
    }

    IEnumerator<Wait> ShowCells(List<ConsumeData> rewards)
    {
        activeBlock(true);
        foreach (var reward in rewards)
        {
            CreateCell(reward, cellTemplate);
            // Waits after the last reward too: ten rewards hold the block for about 1.5 seconds.
            yield return Wait.Seconds(delayCreateCell);
        }
        activeBlock(false);
        CompleteShowCell();
    }
}
