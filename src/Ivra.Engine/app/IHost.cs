namespace Ivra.Engine;

/// <summary>All the engine takes from the world outside. The desktop window is one host, the headless host another.</summary>
public interface IHost
{
    TimeProvider Clock { get; }
    int Seed { get; }
    HttpMessageHandler Http { get; }
    IDevice Device { get; }

    /// <summary>The folder of all saved state.</summary>
    string DataFolder { get; }

    /// <summary>A setting by name, or null when it is not configured.</summary>
    string? Setting(string name);
}
