using System.Diagnostics;

namespace Ivra.Backend.Tests;

public class SlowConnectionTests
{
    /// <summary>Each holds a connection, and a descriptor, for as long as the server lets it.</summary>
    [Fact]
    public async Task A_connection_that_sends_nothing_or_sends_its_request_slowly_is_dropped_within_seconds()
    {
        using var server = new TestServer();
        var address = new Uri(server.Address);
        using var idle = (await ConnectionFloodTests.Connect(address, ""))!;
        using var slow = (await ConnectionFloodTests.Connect(address, ConnectionFloodTests.Slowly(address)))!;
        var (watch, idleDropped, slowDropped) = (Stopwatch.StartNew(), false, false);

        while (!(idleDropped && slowDropped) && watch.Elapsed < TimeSpan.FromSeconds(15))
        {
            if (!slowDropped)
                Record.Exception(() => slow.Send("X-Slowly: one header a second\r\n"u8));
            await Task.Delay(TimeSpan.FromSeconds(1));
            idleDropped = idleDropped || ConnectionFloodTests.IsClosed(idle);
            slowDropped = slowDropped || ConnectionFloodTests.IsClosed(slow);
        }

        Assert.Equal((true, true), (idleDropped, slowDropped));
        server.Guest();
    }
}
