using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Ivra.Backend;

/// <summary>
/// What connections may hold, so that a flood of idle or slow ones is dropped while the players within the limits are
/// served. Each connection takes a file descriptor, and past the process's limit of them nothing opens at all: neither a
/// new connection nor the database's journal, which every write needs. <see cref="BoundedTransport"/> keeps the sockets
/// within <see cref="Sockets"/>, and makes room for a newcomer when they are all taken.
/// </summary>
static class ConnectionLimits
{
    /// <summary>
    /// For the runtime and its assemblies, which hold some 140 descriptors when the server is idle, and the database.
    /// </summary>
    internal const int Reserved = 256;

    /// <summary>Where the system sets no lower limit.</summary>
    const int Most = 4096;

    /// <summary>Where it sets so low a limit that little but the runtime fits.</summary>
    const int Fewest = 16;

    /// <summary>
    /// The most sockets open at once: the descriptors less the reserve. The limit is read afresh, in one system call, since it
    /// may be lowered while the server runs.
    /// </summary>
    public static int Sockets() => (int)Math.Clamp(DescriptorLimit() - Reserved, Fewest, Most);

    public static void Apply(KestrelServerLimits limits)
    {
        // No ceiling of Kestrel's own: it would refuse a newcomer at once while idle connections hold every place.
        // The game sends one request at a time on one connection, and opens another after a pause without trouble.
        limits.KeepAliveTimeout = TimeSpan.FromSeconds(10);
        limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
        limits.MaxRequestHeadersTotalSize = 16 * 1024;
        limits.MaxRequestBodySize = HttpFront.LargestBody + 1;
        limits.MinRequestBodyDataRate = new(bytesPerSecond: 1024, gracePeriod: TimeSpan.FromSeconds(5));
        limits.MinResponseDataRate = new(bytesPerSecond: 1024, gracePeriod: TimeSpan.FromSeconds(5));
    }

    /// <summary>The process's present limit of open files, which the runtime raised as far as the system allows.</summary>
    static long DescriptorLimit()
    {
        int? openFiles = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 8 : null;
        try
        {
            return openFiles is { } resource && getrlimit(resource, out var limit) == 0
                ? (long)Math.Min(limit.Current, long.MaxValue)
                : long.MaxValue;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return long.MaxValue;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ResourceLimit
    {
        public ulong Current, Ceiling;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int getrlimit(int resource, out ResourceLimit limit);
}
