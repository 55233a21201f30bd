using System.Diagnostics;
using System.IO.Pipelines;
using System.Net;
using System.Text;

namespace Ivra.Backend.Tests;

public class PlacesTests
{
    static TimeSpan S(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>A flood's connection that has said nothing since it was accepted.</summary>
    static Place Silent(double seconds, string origin = "flood") =>
        new(origin, Answered: false, AwaitedFor: S(seconds), SilentFor: S(seconds));

    /// <summary>A connection that has had its reply and waits for the next request.</summary>
    static Place Pausing(double seconds, string origin = "player") =>
        new(origin, Answered: true, AwaitedFor: S(seconds), SilentFor: S(seconds));

    /// <summary>Waits for the rest of a request that began that long ago and has been silent since.</summary>
    static Place Arriving(double seconds, bool answered, string origin = "player") =>
        new(origin, answered, AwaitedFor: S(seconds), SilentFor: S(seconds), ArrivingFor: S(seconds), Arrived: 600);

    /// <summary>A request that began that long ago and has kept coming, at so many bytes a second.</summary>
    static Place Trickling(double seconds, double rate, bool answered = false, string origin = "flood") =>
        new(origin, answered, AwaitedFor: S(0.05), SilentFor: S(0.05), ArrivingFor: S(seconds), Arrived: (long)(rate * seconds));

    /// <summary>A request that is read, handled or answered.</summary>
    static readonly Place Busy = new("player", Answered: true, AwaitedFor: null, SilentFor: S(0));

    /// <summary>The places as the listener saw them, and the one to go, with how.</summary>
    static readonly Dictionary<string, (Place[] Places, (int, Parting)? Going)> Choices = new()
    {
        // Never answered goes first, the one silent longest; a player who has paused longer still stays.
        ["a flood beside idle players"] = ([Pausing(5), Silent(0.3), Silent(0.6), Pausing(1.5), Silent(0.4)], (2, Parting.Cut)),
        ["one that has just connected has a moment to speak"] =
            ([Silent(0.01, "player"), Pausing(0.2, "flood"), Pausing(0.3, "flood"), Pausing(0.1, "flood"), Pausing(0.05, "flood"),
                Pausing(3)], (2, Parting.Close)),
        ["and while it has, no player is closed"] = ([Silent(0.01), Pausing(5)], null),
        ["nor while a new one's request arrives"] = ([Arriving(0.1, answered: false), Pausing(5)], null),
        // Answered ones: kept for a second, then the one idle longest goes, with a close.
        ["inside the grace"] = ([Pausing(0.9), Pausing(0.5), Busy], null),
        ["past the grace"] = ([Pausing(1.2), Pausing(3), Pausing(0.5), Pausing(2)], (1, Parting.Close)),
        // An address that holds more than its share goes first, inside the grace too; a single address never does.
        ["over its share"] =
            ([Pausing(3), Pausing(0.1, "flood"), Pausing(0.3, "flood"), Pausing(0.2, "flood")], (2, Parting.Close)),
        ["over its share by the places that it holds unanswered"] =
            ([Pausing(3), Pausing(0.2, "flood"), Arriving(0.1, answered: false, "flood"),
                Arriving(0.2, answered: false, "flood")], (1, Parting.Close)),
        ["within its share"] = ([Pausing(3), Pausing(0.1, "flood")], (0, Parting.Close)),
        ["shared among the addresses that had a reply"] =
            ([Pausing(0.3), Pausing(0.2), Pausing(0.4), Silent(0.1, "a"), Silent(0.1, "b"), Silent(0.1, "c")], null),
        // A request that is arriving stays, on a new connection or a kept one; one that stalled is cut.
        ["a request arriving"] = ([Arriving(0.3, answered: false), Arriving(0.3, answered: true), Pausing(0.5), Busy], null),
        ["a request arriving on an old connection"] =
            ([new("player", true, S(0.01), S(0.01), ArrivingFor: S(0.01), Arrived: 300), Pausing(1.5)], (1, Parting.Close)),
        ["a request that stalled"] = ([Pausing(3), Arriving(0.6, answered: true)], (1, Parting.Cut)),
        // One that keeps a byte coming, but slower than the least rate, is cut once its grace is over, the one longest first,
        // on a new connection or a kept one; it never counts as a newcomer still speaking.
        ["a trickle past its grace"] =
            ([Trickling(1.5, 80), Pausing(0.4), Trickling(3, 80), Trickling(0.5, 80), Trickling(2, 80, answered: true)],
                (2, Parting.Cut)),
        ["a trickle inside its grace"] = ([Trickling(0.4, 80), Pausing(5)], null),
        ["a trickle after a reply"] = ([Pausing(0.3), Trickling(1.2, 900, answered: true, "player")], (1, Parting.Cut)),
        ["a long request that keeps up the rate"] =
            ([Trickling(2, 20_000, answered: true, "player"), Pausing(0.5), Busy], null),
        ["silent before slow"] = ([Trickling(4, 80), Silent(0.3), Pausing(2)], (1, Parting.Cut)),
        // One told to go is cut if it has not closed by itself, unless it is being served; one at a time.
        ["told to go, still idle"] = ([Pausing(3) with { Leaving = S(0.15) }, Silent(5)], (0, Parting.Cut)),
        ["told to go, still closing"] = ([Pausing(3) with { Leaving = S(0.05) }, Silent(5)], null),
        ["told to go, and a request arrived"] =
            ([Arriving(0.2, answered: true) with { Leaving = S(0.15) }, Silent(5)], (1, Parting.Cut)),
        ["told to go, and a trickle came"] =
            ([Trickling(1.5, 80, answered: true) with { Leaving = S(0.15) }, Silent(5)], (0, Parting.Cut)),
        ["told to go, and being answered"] = ([Busy with { Leaving = S(0.15) }, Pausing(0.3)], null),
    };

    public static TheoryData<string> Cases => [.. Choices.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_connection_to_go_is_a_floods_before_a_players_and_never_one_with_a_request_arriving(string @case) =>
        Assert.Equal(Choices[@case].Going, Places.Next(Choices[@case].Places));

    [Fact]
    public void A_look_is_acted_on_only_while_the_connection_is_as_it_was_seen()
    {
        var watch = new ConnectionWatch("player");
        watch.Waits(true);
        var (seen, count) = watch.Look(Stopwatch.GetTimestamp());
        Assert.True(seen.Between);

        watch.Received(40);
        var acts = 0;
        Assert.False(watch.Leave(count, () => acts++));
        var (now, again) = watch.Look(Stopwatch.GetTimestamp());
        Assert.Equal((40, null, 0), (now.Arrived, now.Leaving, acts));
        Assert.True(watch.Leave(again, () => acts++));
        var (leaving, last) = watch.Look(Stopwatch.GetTimestamp());
        Assert.NotNull(leaving.Leaving);

        // A second act on one told to go, as when it has not closed in time, holds to the same rule.
        Assert.True(watch.Leave(last, () => acts++));
        watch.Replied();
        Assert.False(watch.Leave(last, () => acts++));
        Assert.Equal(2, acts);
    }

    /// <summary>
    /// A refusal makes no player of its client, though the server reads on for the rest of a body that it will not use; a
    /// reply on a connection that a player kept is still hers.
    /// </summary>
    [Fact]
    public void Only_a_reply_that_is_no_refusal_counts_as_an_answer()
    {
        static bool Answered(params Action<ConnectionWatch>[] steps)
        {
            var watch = new ConnectionWatch("client");
            foreach (var step in steps)
                step(watch);
            watch.Waits(true);
            return watch.Look(Stopwatch.GetTimestamp()).Place.Answered;
        }
        Assert.Equal(
            (true, false, true),
            (Answered(watch => watch.Replied()),
                Answered(watch => watch.Refusing(), watch => watch.Replied()),
                Answered(watch => watch.Replied(), watch => watch.Refusing(), watch => watch.Replied())));
    }

    /// <summary>Bytes that come while the listener acts on its look wait for the act, and then show in the next look.</summary>
    [Fact]
    public void No_request_can_begin_to_arrive_between_the_check_and_the_cut()
    {
        var watch = new ConnectionWatch("player");
        watch.Waits(true);
        var (_, seen) = watch.Look(Stopwatch.GetTimestamp());
        using var landed = new ManualResetEventSlim();
        var arriving = new Thread(() =>
        {
            watch.Received(300);
            landed.Set();
        });
        var cut = watch.Leave(seen, () =>
        {
            arriving.Start();
            Assert.False(landed.Wait(TimeSpan.FromMilliseconds(100)), "A request began to arrive while it was being cut.");
        });
        arriving.Join();
        var (after, _) = watch.Look(Stopwatch.GetTimestamp());
        Assert.Equal((true, 300), (cut, after.Arrived));
    }

    /// <summary>A header line that has not ended is read again, unconsumed, with each byte that comes after it.</summary>
    [Fact]
    public async Task A_read_tells_only_of_the_bytes_that_are_new()
    {
        var (pipe, watch) = (new Pipe(), new ConnectionWatch("player"));
        var reader = new BoundedTransport.WatchedReader(pipe.Reader, watch);
        foreach (var part in new[] { "POST /item HTTP/1.1\r\nX-Slowly: ", "a", "b" })
        {
            await pipe.Writer.WriteAsync(Encoding.ASCII.GetBytes(part));
            var read = await reader.ReadAsync();
            // The request line is consumed; the rest is examined and left.
            reader.AdvanceTo(read.Buffer.GetPosition(part.Length > 1 ? "POST /item HTTP/1.1\r\n".Length : 0), read.Buffer.End);
        }
        Assert.Equal(33, watch.Look(Stopwatch.GetTimestamp()).Place.Arrived);
    }

    [Fact]
    public void One_machine_is_one_origin()
    {
        Assert.Equal("127.0.0.2", Origins.Of(new IPEndPoint(IPAddress.Parse("::ffff:127.0.0.2"), 5)));
        Assert.Equal("2001:db8:1:2::/64", Origins.Of(new IPEndPoint(IPAddress.Parse("2001:db8:1:2:aa::1"), 5)));
    }
}
