namespace Ivra.Backend;

/// <summary>How a connection gives its place up.</summary>
enum Parting
{
    /// <summary>Its socket is closed at once.</summary>
    Cut,

    /// <summary>The plain close of a keep-alive: a request that came in meanwhile is answered first.</summary>
    Close,
}

/// <summary>What the listener saw of one connection when it looked.</summary>
/// <param name="Origin">Its client's machine (<see cref="Origins.Of"/>).</param>
/// <param name="Answered">The server has written to it, and not only to refuse it.</param>
/// <param name="AwaitedFor">How long the server has waited for its next bytes; null while it handles or answers one.</param>
/// <param name="SilentFor">How long since its client last sent a byte, or since it was accepted.</param>
/// <param name="ArrivingFor">How long since the first byte of a request that has no reply yet; null when none has begun.</param>
/// <param name="Arrived">The bytes of that request so far.</param>
/// <param name="Leaving">How long since it was told to go; null when it was not.</param>
readonly record struct Place(
    string Origin,
    bool Answered,
    TimeSpan? AwaitedFor,
    TimeSpan SilentFor,
    TimeSpan? ArrivingFor = null,
    long Arrived = 0,
    TimeSpan? Leaving = null)
{
    /// <summary>Waits for a request that it has not begun.</summary>
    public bool Between => AwaitedFor is not null && ArrivingFor is null;

    /// <summary>A new connection that has not begun its first request in time.</summary>
    public bool Mute => Between && !Answered && SilentFor >= Places.TimeToBegin;

    /// <summary>Waits for the rest of a request whose client has gone quiet.</summary>
    public bool Stalled => AwaitedFor is not null && ArrivingFor is not null && SilentFor >= Places.StallTime;

    /// <summary>Waits for the rest of a request that came slower than <see cref="Places.LeastRate"/>, past its grace.</summary>
    public bool Slow => AwaitedFor is not null
        && ArrivingFor is { } arriving && arriving >= Places.RateGrace && Arrived < Places.LeastRate * arriving.TotalSeconds;

    /// <summary>Holds its place with no request arriving at pace or being answered.</summary>
    public bool Unused => Between || Stalled || Slow;
}

/// <summary>
/// Which connection gives its place up when every place is taken, so that a flood churns among its own connections and a
/// player who pauses between requests keeps hers.
/// </summary>
static class Places
{
    /// <summary>How long one that has had a reply stays at least, once idle: its client may send again at any moment.</summary>
    public static readonly TimeSpan KeptAlive = TimeSpan.FromSeconds(1);

    /// <summary>How long one told to go has to close by itself before it is cut off, if it is not being served.</summary>
    public static readonly TimeSpan ClosingTime = TimeSpan.FromMilliseconds(100);

    /// <summary>How long a new connection has to begin its first request: its client connected to send one.</summary>
    public static readonly TimeSpan TimeToBegin = TimeSpan.FromMilliseconds(250);

    /// <summary>How long a request that has begun to arrive may go without a byte before it counts as stalled.</summary>
    public static readonly TimeSpan StallTime = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// The bytes a second that a request must keep up, on average since its first byte, once it has taken
    /// <see cref="RateGrace"/>. The game's requests are a few kilobytes and come whole at once; a trickle does not.
    /// </summary>
    public const double LeastRate = 16 * 1024;

    /// <summary>How long a request may take before its rate is held to <see cref="LeastRate"/>.</summary>
    public static readonly TimeSpan RateGrace = TimeSpan.FromMilliseconds(500);

    /// <summary>The one to go next, and how, or null to wait. A request arriving at pace or being answered stays.</summary>
    public static (int At, Parting How)? Next(IReadOnlyList<Place> places)
    {
        // One at a time, and one that does not close in time is cut.
        if (Longest(places, place => place.Leaving >= ClosingTime && place.Unused, place => place.Leaving!.Value) is { } late)
            return (late, Parting.Cut);
        if (places.Any(place => place.Leaving < ClosingTime))
            return null;

        // What holds a place and says nothing, or says it too slowly, is cut.
        bool Staying(Place place) => place.Leaving is null && place.AwaitedFor is not null;
        if (Longest(places, place => Staying(place) && (place.Mute || place.Stalled), place => place.SilentFor) is { } silent)
            return (silent, Parting.Cut);
        if (Longest(places, place => Staying(place) && place.Slow, place => place.ArrivingFor!.Value) is { } slow)
            return (slow, Parting.Cut);

        // Then an idle one of a machine that holds more than its share, and past that, once no newcomer is still speaking,
        // the one idle longest past its grace.
        var overShare = OverShare(places);
        bool Idle(Place place) => Staying(place) && place.Between && place.Answered;
        if (Longest(places, place => Idle(place) && overShare(place.Origin), place => place.AwaitedFor!.Value) is { } over)
            return (over, Parting.Close);
        if (places.Any(place => Staying(place) && !place.Answered))
            return null;
        if (Longest(places, place => Idle(place) && place.AwaitedFor >= KeptAlive, place => place.AwaitedFor!.Value) is { } idle)
            return (idle, Parting.Close);
        return null;
    }

    /// <summary>
    /// Whether an origin holds more than an even share of the places, counting every one that it holds. They are shared
    /// among the origins that have had a reply on any: a flood that never had one takes none, from however many addresses.
    /// </summary>
    static Func<string, bool> OverShare(IReadOnlyList<Place> places)
    {
        var held = places.CountBy(place => place.Origin).ToDictionary();
        var answered = Math.Max(1, places.Where(place => place.Answered).DistinctBy(place => place.Origin).Count());
        var share = (places.Count + answered - 1) / answered;
        return origin => held[origin] > share;
    }

    static int? Longest(IReadOnlyList<Place> places, Func<Place, bool> eligible, Func<Place, TimeSpan> since)
    {
        int? longest = null;
        for (var at = 0; at < places.Count; at++)
        {
            if (eligible(places[at]) && (longest is not { } best || since(places[at]) > since(places[best])))
                longest = at;
        }
        return longest;
    }
}
