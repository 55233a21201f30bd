using Ivra.Backend;

namespace Ivra.Desktop;

/// <summary>The game server inside the game's own process, for when no other is configured.</summary>
static class EmbeddedServer
{
    /// <summary>Starts it on loopback with secrets drawn for this run, and points the settings at it.</summary>
    public static GameServer Start(Settings settings, DataFolder folder)
    {
        foreach (var (name, secret) in ServerOptions.DrawSecrets())
            settings[name] ??= secret;
        var server = GameServer.Start(ServerOptions.From(name => name switch
        {
            "data" => folder.Location,
            "urls" => ServerOptions.AnyLoopbackPort,
            _ => settings[name],
        }));
        settings["server"] = server.Address;
        return server;
    }
}
