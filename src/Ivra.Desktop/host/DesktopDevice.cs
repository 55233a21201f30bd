using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ivra.Desktop;

/// <summary>A computer in the part of a phone: it has no vibrator, and shows no notifications.</summary>
sealed class DesktopDevice(string id) : IDevice
{
    public string Id => id;
    public DevicePlatform Platform => DevicePlatform.Desktop;
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string SystemLanguage => LanguageOf(Sdl.PreferredLocale());

    /// <summary>Always: the game server may be on this very machine, and a request that fails says so itself.</summary>
    public bool HasNetwork => true;

    public bool NotificationsAllowed { get; private set; }

    public bool KeepAwake
    {
        get;
        set => Sdl.AllowScreenSaver(!(field = value));
    }

    public string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    /// <summary>Takes a locale such as "es-MX" or "zh-Hant-HK". A script that it names outranks its country.</summary>
    public static string LanguageOf(string locale) => locale.Split('-', '_') switch
    {
        ["ko", ..] => "Korean",
        ["ja", ..] => "Japanese",
        ["es", ..] => "Spanish",
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Localization.TraditionalChinese,
        ["zh", ..] => Localization.SimplifiedChinese,
        _ => Localization.DefaultLanguage,
    };

    public static Uri? Openable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto" ? address : null;

    public void RequestNotifications() => NotificationsAllowed = true;

    public void Vibrate(TimeSpan duration) { }

    public void OpenUrl(string url)
    {
        if (Openable(url) is not { } address)
        {
            Log.Warning("An address was not opened: it is not http, https or mailto.");
            return;
        }
        try { Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose(); }
        catch (Win32Exception) { Log.Warning($"No program here opens {address.Scheme} addresses."); }
    }
}
