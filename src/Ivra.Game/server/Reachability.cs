namespace Ivra.Server;

public static class Reachability
{
    /// <summary>A game server on this machine needs no network.</summary>
    public static bool IsReachable =>
        (Uri.TryCreate(Config.BASE_URL, UriKind.Absolute, out var server) && server.IsLoopback) || App.Device.HasNetwork;
}
