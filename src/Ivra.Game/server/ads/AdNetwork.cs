namespace Ivra.Server;

/// <summary>
/// The stand-in for an advertising service. It shows a panel of the game's own, and nothing leaves the machine.
/// </summary>
public static class AdNetwork
{
    public enum Faults { None, FailToLoad, FailToShow, NeverAnswer }

    /// <summary>The error code of a load that found no advertisement.</summary>
    public const int NoFill = 3;

    /// <summary>How the service misbehaves from now on, as real ones do.</summary>
    public static Faults Fault { get; set; }

    /// <summary>The stand-in tracks nobody, so its consent step answers itself in the next frame.</summary>
    public static void Start(Action<string> consentCompleted) => MainThread.Post(() => consentCompleted("NotRequired"));
}
