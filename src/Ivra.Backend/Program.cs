/*
 * Builds the settings, starts a GameServer from them and blocks the main thread until a signal
 * arrives; leaving the try block then disposes the server. A start that fails with one of the
 * expected exceptions becomes a message on standard error and exit code 1.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Ivra.Backend;

/// <summary>The game server alone. It runs until it is interrupted or terminated.</summary>
static class ServerProgram
{
    static int Main(string[] args)
    {
        try
        {
            var settings = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "settings.json"), optional: true)
                .AddEnvironmentVariables("IVRA_")
                .AddCommandLine(args)
                .Build();
            // An empty setting counts as missing, so ServerOptions.From applies its default or
            // refuses to start.
            using var server =
                GameServer.Start(ServerOptions.From(name => settings[name] is { Length: > 0 } value ? value : null));
            Console.WriteLine($"Listening on {server.Address}");
            WaitForSignal();
            return 0;
        }
        catch (Exception failure) when (failure is ServerStartException or InvalidDataException or FormatException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void WaitForSignal()
    {
        using var signalled = new ManualResetEventSlim();
        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default handling keeps the process alive, so that Main can return and
            // dispose the server.
            signal.Cancel = true;
            signalled.Set();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        signalled.Wait();
    }
}
