/*
 * Fills in its texts before the base class starts the show animation, and lets the data's own
 * actions win over those passed in. Data that is missing or of another type leaves both texts
 * empty and hidden.
 */
namespace Ivra.Foundation;

/// <summary>A message with an OK, or a question with OK and cancel.</summary>
public sealed class CommonCheckPopup : PopupUI
{
    public required Label Desc;
    public required Label Title;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        var checkPopupData = popupData as CommonCheckPopupData;
        SetData(checkPopupData);
        base.SetPopupInfo(
            popupType, popupData, checkPopupData?.OkAct ?? okAction, checkPopupData?.CancelAct ?? cancelAction, param);
    }

    public void SetData(CommonCheckPopupData? data)
    {
        Title.Text = data?.TitleStr ?? "";
        // The title's parent is hidden with it, so Title must sit inside another node.
        Title.Node.Parent!.Active = Title.Node.Active = Title.Text.Length > 0;
        Desc.Text = data?.Desc ?? "";
        Desc.Node.Active = Desc.Text.Length > 0;
    }
}
