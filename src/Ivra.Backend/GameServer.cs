using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ivra.Backend;

/// <summary>A running game server. Kestrel runs without a generic host, to start fast and leave signals to its process.</summary>
public sealed class GameServer : IDisposable
{
    readonly KestrelServer kestrel;

    GameServer(ServerOptions options)
    {
        Dispatcher = new(options);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var transport = new BoundedTransport(sockets, ConnectionLimits.Sockets);
        var settings = new KestrelServerOptions { AddServerHeader = false };
        ConnectionLimits.Apply(settings.Limits);
        kestrel = new(Options.Create(settings), transport, NullLoggerFactory.Instance);
    }

    /// <summary>The first address that it listens on, with the port that it got.</summary>
    public string Address => Addresses.First();

    internal Dispatcher Dispatcher { get; }

    ICollection<string> Addresses => kestrel.Features.Get<IServerAddressesFeature>()!.Addresses;

    /// <summary>Returns once the server listens.</summary>
    /// <exception cref="ServerStartException">The content, the database or the address cannot be used.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var server = new GameServer(options);
        try
        {
            foreach (var url in options.Urls.Split(';'))
                server.Addresses.Add(url);
            OffCallersThread(() => server.kestrel.StartAsync(new HttpFront(server.Dispatcher, options), CancellationToken.None));
            return server;
        }
        catch (Exception failure) when (failure is IOException or FormatException or InvalidOperationException)
        {
            server.Dispose();
            throw new ServerStartException($"The game server cannot listen on {options.Urls}: {failure.Message}");
        }
    }

    public void Dispose()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        OffCallersThread(() => kestrel.StopAsync(patience.Token));
        kestrel.Dispose();
        Dispatcher.Dispose();
    }

    // The game's main thread takes continuations only between frames, so waiting for one there would never end.
    static void OffCallersThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();
}
