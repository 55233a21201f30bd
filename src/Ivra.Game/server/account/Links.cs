namespace Ivra.Server;

/// <summary>Addresses outside the game. Each is a setting, and is empty until it is configured.</summary>
public static class Links
{
    public static string Address(string setting, string fallback = "") => App.Setting(setting) ?? fallback;

    public static void Open(string address)
    {
        if (address != "")
            App.Device.OpenUrl(address);
    }

    /// <summary>For a button's handler: with the cue.</summary>
    public static void Follow(string address)
    {
        SoundController.Instance.UI_MainBTN();
        Open(address);
    }

    /// <summary>Follows the common page, and on a phone then opens that of its own store.</summary>
    public static void FollowToStore(string common, string iPhone)
    {
        Follow(common);
        if (App.Device.Platform != DevicePlatform.Desktop)
            Open(App.Device.Platform == DevicePlatform.IPhone ? iPhone : common);
    }
}
