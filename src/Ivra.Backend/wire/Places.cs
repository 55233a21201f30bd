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
/// <param name="Origin">Its client's address, or the network that one client holds (<see cref="Places.OriginOf"/>).</param>
/// <param name="Answered">The server has written to it.</param>
/// <param name="Idle">How long the server has waited to read from it; null while it reads, handles or answers a request.</param>
/// <param name="Quiet">How long since its client last sent anything, or since it was accepted.</param>
/// <param name="Begun">A request has begun to arrive since the last reply, or since it was accepted.</param>
/// <param name="Leaving">How long since it was told to go; null when it was not.</param>
readonly record struct Place(string Origin, bool Answered, TimeSpan? Idle, TimeSpan Quiet, bool Begun = false, TimeSpan? Leaving = null)
{
    /// <summary>Waits for a request that it has not begun.</summary>
    public bool Between => Idle is not null && !Begun;

    /// <summary>Waits for the rest of a request whose client has gone quiet.</summary>
    public bool Stalled => Idle is not null && Begun && Quiet >= Places.Stalled;
}

/// <summary>
/// Which connection gives its place up when every place is taken, so that a flood churns among its own connections and a
/// player who pauses between requests keeps hers.
/// </summary>
static class Places
{
    /// <summary>How long a connection that has had a reply stays at least, once it is idle: its client may send again at any moment.</summary>
    public static readonly TimeSpan KeptAlive = TimeSpan.FromSeconds(1);

    /// <summary>How long one told to go has to close by itself before it is cut off, if it is not being answered.</summary>
    public static readonly TimeSpan FollowUp = TimeSpan.FromMilliseconds(100);

    /// <summary>How long a new connection has to begin its first request: its client connected to send one.</summary>
    public static readonly TimeSpan FirstWords = TimeSpan.FromMilliseconds(250);

    /// <summary>How long a request that has begun to arrive may go without a byte before it counts as stalled.</summary>
    public static readonly TimeSpan Stalled = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// The one to go next, and how, or null to wait. In order: one told to go that has not closed, if it is not being
    /// answered; while another told to go is still closing, none. Then one that never had a reply, or whose request stalled,
    /// the one silent longest first; then one that has had a reply, of an address that holds more than its share of the
    /// places, the one idle longest first; and only when none that never had a reply waits for its client at
    /// all, one that has had a reply and has been idle past <see cref="KeptAlive"/>, the one idle longest first. A request
    /// that is arriving is never cut.
    /// </summary>
    public static (int At, Parting How)? Next(IReadOnlyList<Place> places)
    {
        if (places.Count == 0)
            return null;
        if (Longest(places, place => place.Leaving >= FollowUp && (place.Between || place.Stalled), place => place.Leaving!.Value) is { } late)
            return (late, Parting.Cut);
        if (places.Any(place => place.Leaving < FollowUp))
            return null;

        bool Staying(Place place) => place.Leaving is null && place.Idle is not null;
        if (Longest(places, place => Staying(place) && (place.Stalled || (place.Between && !place.Answered && place.Quiet >= FirstWords)),
            place => place.Quiet) is { } silent)
            return (silent, Parting.Cut);

        var share = Share(places);
        if (Longest(places, place => Staying(place) && place.Between && place.Answered && share(place.Origin),
            place => place.Idle!.Value) is { } greedy)
            return (greedy, Parting.Close);
        if (places.Any(place => Staying(place) && !place.Answered))
            return null;
        if (Longest(places, place => Staying(place) && place.Between && place.Answered && place.Idle >= KeptAlive,
            place => place.Idle!.Value) is { } idlest)
            return (idlest, Parting.Close);
        return null;
    }

    /// <summary>
    /// The key by which places are shared out: an IPv4 address, or the /64 network of an IPv6 one, which one machine holds
    /// whole. Anything else is one origin.
    /// </summary>
    public static string OriginOf(System.Net.EndPoint? endPoint)
    {
        if (endPoint is not System.Net.IPEndPoint { Address: var address })
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return $"{new System.Net.IPAddress(bytes)}/64";
    }

    /// <summary>
    /// Whether an origin holds more than an even share of the places, shared among the origins that have had a reply on
    /// any. A flood that never had one takes no share, however many addresses it comes from.
    /// </summary>
    static Func<string, bool> Share(IReadOnlyList<Place> places)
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
