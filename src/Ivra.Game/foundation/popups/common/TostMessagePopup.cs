namespace Ivra.Foundation;

/// <summary>Says in passing why something cannot be done.</summary>
public sealed class TostMessagePopup : PopupUI
{
    public required Label message;

    /// <summary>The toast hides when this ends.</summary>
    public required Tween stay;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        message.Term = (popupData as TostMessagePopupData)?.localized;
        stay.Completed = HideUI;
        stay.Restart();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }
}
