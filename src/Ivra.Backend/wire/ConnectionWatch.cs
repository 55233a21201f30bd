using System.Diagnostics;

namespace Ivra.Backend;

/// <summary>
/// What a connection's pipes tell of its client, as the listener sees it from another thread. A look carries a count of the
/// changes that it saw, and the listener acts on it only while that count holds: a client that has spoken since is left alone.
/// </summary>
sealed class ConnectionWatch(string origin)
{
    /// <summary><see cref="Stopwatch"/> timestamps; 0 for not at all.</summary>
    long received = Stopwatch.GetTimestamp(), waitingSince, leavingSince;

    int answered, begun, changes;

    /// <summary>The server waits to read from it, or has stopped waiting.</summary>
    public void Waits(bool waiting)
    {
        Volatile.Write(ref waitingSince, waiting ? Math.Max(1, Stopwatch.GetTimestamp()) : 0);
        Interlocked.Increment(ref changes);
    }

    /// <summary>Bytes of a request have come.</summary>
    public void Received()
    {
        Volatile.Write(ref received, Stopwatch.GetTimestamp());
        Volatile.Write(ref begun, 1);
        Interlocked.Increment(ref changes);
    }

    /// <summary>The server has written to it.</summary>
    public void Replied()
    {
        Volatile.Write(ref answered, 1);
        Volatile.Write(ref begun, 0);
        Interlocked.Increment(ref changes);
    }

    /// <summary>What it is doing at <paramref name="now"/>, and the count of changes that this look saw.</summary>
    public (Place Place, int Seen) Look(long now)
    {
        // The count first: a change made while the rest is read then shows as one made after the look.
        var seen = Volatile.Read(ref changes);
        TimeSpan? Since(long timestamp) => timestamp == 0 ? null : Stopwatch.GetElapsedTime(timestamp, Math.Max(now, timestamp));
        var place = new Place(
            origin,
            Answered: Volatile.Read(ref answered) == 1,
            Idle: Since(Volatile.Read(ref waitingSince)),
            Quiet: Since(Volatile.Read(ref received))!.Value,
            Begun: Volatile.Read(ref begun) == 1,
            Leaving: Since(Volatile.Read(ref leavingSince)));
        return (place, seen);
    }

    /// <summary>Nothing has changed since the look that saw <paramref name="seen"/>.</summary>
    public bool Unchanged(int seen) => Volatile.Read(ref changes) == seen;

    /// <summary>Marks it told to go; false when it was already, or when it changed since that look.</summary>
    public bool Leave(int seen)
    {
        if (Interlocked.CompareExchange(ref leavingSince, Math.Max(1, Stopwatch.GetTimestamp()), 0) != 0)
            return false;
        if (Unchanged(seen))
            return true;
        Volatile.Write(ref leavingSince, 0);
        return false;
    }
}
