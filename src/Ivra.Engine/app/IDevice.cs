namespace Ivra.Engine;

public enum DevicePlatform { Desktop, Android, IPhone }

/// <summary>What the game can ask of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>Stays the same between runs, and is a credential: never log it.</summary>
    string Id { get; }

    DevicePlatform Platform { get; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The system's language as the language sheet names it, such as "Korean".</summary>
    string SystemLanguage { get; }

    bool HasNetwork { get; }
    bool NotificationsAllowed { get; }
    bool KeepAwake { get; set; }
    string Clipboard { get; set; }

    void RequestNotifications();

    /// <summary>Vibrates where the device can; zero stops it.</summary>
    void Vibrate(TimeSpan duration);

    /// <summary>Opens an http, https or mailto address and refuses any other.</summary>
    void OpenUrl(string url);
}
