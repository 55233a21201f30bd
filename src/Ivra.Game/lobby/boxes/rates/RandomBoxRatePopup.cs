/*
 * Opens the rate popup for one box and hands that box's rates to its blocks. ShowFor wraps the
 * rates in popup data, SetPopupInfo keeps them, and ShowUI passes them to each block, which
 * decides for itself whether to appear and what to fill in.
 */
namespace Ivra.Lobby;

public sealed class RandomBoxRatePopupData(RandomBoxRate? rateData) : PopupData
{
    public RandomBoxRate? RateData { get; } = rateData;
}

/// <summary>The published chances of one box.</summary>
public sealed class RandomBoxRatePopup : PopupUI
{
    public required List<RateBoxList> boxList;

    RandomBoxRatePopupData? ratePopupData;

    /// <summary>What the information button of a box does.</summary>
    public static void ShowFor(RandomBoxRate? rates)
    {
        if (rates is null)
        {
            Log.Error("randomRate is null");
            return;
        }
        SoundController.Instance.UI_MainBTN();
        ShowPopup(PopupType.RandomBoxRatePopup, new RandomBoxRatePopupData(rates));
    }

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        ratePopupData = popupData as RandomBoxRatePopupData;
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        ShowUI();
    }

    public void ShowUI()
    {
        // Data of another type turns to null in the cast above, and the blocks then stay as they
        // were.
        if (ratePopupData?.RateData is { } rates)
            boxList.ForEach(block => block.ShowBox(rates));
    }
}
