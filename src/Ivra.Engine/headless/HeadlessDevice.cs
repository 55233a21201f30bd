/*
 * Serves as the device of a HeadlessHost: tests set its properties to choose what the game reads,
 * and its methods only change or record state.
 */
namespace Ivra.Engine;

/// <summary>A device that says what a test sets and remembers what the game asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Id { get; set; } = "headless-device-0001";
    public DevicePlatform Platform { get; set; }
    public string Model => "Headless";
    public string OperatingSystem => "None";
    public string SystemLanguage { get; set; } = "English";
    public bool HasNetwork { get; set; } = true;
    public bool NotificationsAllowed { get; set; }
    public bool KeepAwake { get; set; }
    public string Clipboard { get; set; } = "";
    /// <summary>
    /// In call order; nothing here empties it.
    /// </summary>
    public List<string> OpenedUrls { get; } = [];
    public List<TimeSpan> Vibrations { get; } = [];

    /// <summary>
    /// Grants at once, with no prompt; a test can set the property back to false.
    /// </summary>
    public void RequestNotifications() => NotificationsAllowed = true;

    public void Vibrate(TimeSpan duration) => Vibrations.Add(duration);

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
