namespace Ivra.Game.Tests;

public class TimefTests
{
    [Fact]
    public void The_clock_follows_the_device_until_the_server_speaks_and_then_real_time_alone() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Assert.Equal(host.Clock.GetUtcNow().UtcDateTime, Timef.time);

        (Timef.timestamp, Time.Scale) = (1_000_000, 0);
        host.Clock.Advance(TimeSpan.FromDays(1));
        host.RunSeconds(2.5f);
        Assert.Equal(1_002_500, Timef.timestamp);

        // A window in the background runs no frames, but the clock must not fall behind by the time away.
        host.StayInBackground(TimeSpan.FromMinutes(1));
        Assert.Equal(1_062_500, Timef.timestamp);

        Timef.timestamp = -5000;
        Assert.Equal(DateTime.UnixEpoch, Timef.time);
    });
}
