using System.Diagnostics;

namespace Ivra.Backend;

/// <summary>
/// What a connection's pipes tell of its client, as the listener sees it from another thread. Every change, every look and
/// every act on a look take one lock, so that a look is whole, and a connection is told to go only while it is as it was seen.
/// </summary>
sealed class ConnectionWatch(string origin)
{
    readonly Lock gate = new();

    /// <summary><see cref="Stopwatch"/> timestamps; 0 for not at all.</summary>
    long received = Stopwatch.GetTimestamp(), waitingSince, begunAt, leavingSince;

    /// <summary>The bytes of the request that has begun since the last reply.</summary>
    long arrived;

    bool answered, refusing;

    /// <summary>Grows with every change, so that an act can tell whether its look still holds.</summary>
    int changes;

    /// <summary>The server waits to read from it, or has stopped waiting.</summary>
    public void Waits(bool waiting)
    {
        lock (gate)
        {
            waitingSince = waiting ? Math.Max(1, Stopwatch.GetTimestamp()) : 0;
            changes++;
        }
    }

    /// <summary>So many new bytes of a request have come.</summary>
    public void Received(long bytes)
    {
        lock (gate)
        {
            received = Stopwatch.GetTimestamp();
            begunAt = begunAt == 0 ? Math.Max(1, received) : begunAt;
            arrived += bytes;
            changes++;
        }
    }

    /// <summary>
    /// The reply about to be written refuses the request and ends the connection. It makes no player of its client, though
    /// the server may go on reading the rest of a body that it will never use.
    /// </summary>
    public void Refusing()
    {
        lock (gate)
            refusing = true;
    }

    /// <summary>The server has written to it.</summary>
    public void Replied()
    {
        lock (gate)
        {
            (answered, begunAt, arrived) = (answered || !refusing, 0, 0);
            changes++;
        }
    }

    /// <summary>What it is doing at <paramref name="now"/>, and the count of changes that this look saw.</summary>
    public (Place Place, int Seen) Look(long now)
    {
        TimeSpan? Since(long timestamp) => timestamp == 0 ? null : Stopwatch.GetElapsedTime(timestamp, Math.Max(now, timestamp));
        lock (gate)
        {
            var place = new Place(origin, answered, Since(waitingSince), Since(received)!.Value, Since(begunAt), arrived,
                Since(leavingSince));
            return (place, changes);
        }
    }

    /// <summary>
    /// Marks it told to go, unless it was already, and does <paramref name="part"/> while no change can land; false, doing
    /// nothing, when it changed since the look that saw <paramref name="seen"/>.
    /// </summary>
    public bool Leave(int seen, Action part)
    {
        lock (gate)
        {
            if (changes != seen)
                return false;
            leavingSince = leavingSince == 0 ? Math.Max(1, Stopwatch.GetTimestamp()) : leavingSince;
            part();
            return true;
        }
    }
}
