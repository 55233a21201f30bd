namespace Ivra.Lobby;

/// <summary>Asks for a review after one of the first chapters was cleared with the best rank.</summary>
public sealed class ReviewPopup : PopupUI
{
    const string CheckKey = "_REVIEWPOPUP_CHECK";

    /// <summary>Never without a store page, since the popup would have nothing to offer.</summary>
    public static bool IsDue => Google_ReviewURL != ""
        && Preferences.GetInt(QLDBManager.Player.OwnKey(Config.REVIEW_CONDITION_KEY)) == 1
        && Preferences.GetInt(QLDBManager.Player.OwnKey(CheckKey)) == 0
        && Preferences.GetInt(Config.REVIEW_DUE_KEY) == 1;

    static string Google_ReviewURL => Config.STORE_URL;

    public void TouchButton()
    {
        SoundController.Instance.UI_MainBTN();
        App.Device.OpenUrl(Google_ReviewURL);
        Preferences.SetInt(QLDBManager.Player.OwnKey(CheckKey), 1);
    }
}
