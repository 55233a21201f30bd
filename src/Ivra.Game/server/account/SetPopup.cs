/*
 * Connects the settings popup to its account section, the store pages and the version label, which
 * is written again each time the popup is enabled.
 */
namespace Ivra.Server;

/// <summary>The lobby's settings.</summary>
public sealed class SetPopup : PopupUI
{
    public required AccountSettingUI? AccountSetting;
    public required Label Version_text;

    /// <summary>The game's store page, and the one for an iPhone.</summary>
    public string URL_1 = Config.STORE_URL, URL_2 = Links.Address("appleStoreUrl");

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        // The linking buttons are matched to the current login before the base class sets the
        // popup up.
        AccountSetting?.RefreshConvertUI();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void OnButtonClick_url1() => Links.FollowToStore(URL_1, URL_2);

    protected override void OnEnabled() => Version_text.Text = "VER." + TN.Config.CURRENT_GAME_VERSION;
}
