namespace Poker.Sandbox.Servers;

/// <summary>
/// The casino and its two poker servers, in memory and without a transport. The same seed and the same calls give the same replies and
/// pushes. Not thread-safe: the host makes one call at a time.
/// </summary>
public sealed partial class World
{
    readonly House house;
    readonly CasinoApi casino;
    readonly PokerApi poker;
    readonly Sessions sessions;
    readonly Rooms rooms;
    readonly Progress progress;
    readonly Gifts gifts;
    readonly Buddies buddies;
    readonly Duels duels;

    public World(int seed, DateTimeOffset start, WorldAddresses addresses)
    {
        house = new House(new Random(seed), new Clock(start), addresses);
        progress = new Progress(house);
        gifts = new Gifts(house, progress);
        buddies = new Buddies(house, progress);
        rooms = new Rooms(house);
        sessions = new Sessions(house);

        var jackpot = new Jackpot(house);
        var messages = new PrivateMessages(house);
        var crowd = new Crowd(house);
        var manners = new Manners(house, gifts, buddies);
        duels = new Duels(house, rooms, messages);
        rooms.Opened += progress.Follow;
        rooms.Opened += jackpot.Follow;
        rooms.Opened += crowd.Attend;
        rooms.Opened += manners.Attend;

        crowd.Gather();
        rooms.OpenRegularRooms();
        house.Players.SignedUp += buddies.Introduce;
        casino = new CasinoApi(house, progress, gifts, buddies);
        poker = new PokerApi(house, sessions, rooms, jackpot, messages);
    }

    public WorldAddresses Addresses => house.Addresses;

    public DateTimeOffset Now => house.Clock.Now;

    /// <summary>Answers one HTTP request. The pushes that it causes are sent before this returns.</summary>
    public Reply Handle(Request request)
    {
        var serverId = Addresses.ServerAt(request.Url);
        if (Faults.Intercept(request, sessions) is { } fault)
            return fault;
        if (Addresses.PicturePath(request.Url) is { } picture)
        {
            return Pictures.Serve(picture);
        }
        if (serverId is { } id)
        {
            return Faults.IsDown(id) ? Reply.Unreachable : poker.Handle(id, request);
        }
        return Addresses.IsCasino(request.Url) ? casino.Handle(request) : Reply.Unreachable;
    }

    /// <summary>
    /// Answers a WebSocket handshake: <see cref="Reply.Accepted"/>, or what an HTTP request would get instead. The first frame is sent
    /// before this returns, so the channel has to queue it until the handshake is through.
    /// </summary>
    public Reply Connect(Uri url, IChannel channel)
    {
        var request = new Request("GET", url, []);
        if (Addresses.ServerAt(url) is not { } serverId || Faults.IsDown(serverId))
            return Reply.Unreachable;
        return Faults.Intercept(request, sessions) ?? sessions.Connect(serverId, request, channel);
    }

    /// <summary>Tells that the client closed or lost a channel. Its user keeps his seat for five minutes.</summary>
    public void Disconnect(IChannel channel) => sessions.Disconnect(channel);

    /// <summary>The only clock: runs everything that falls due in the given time, in order.</summary>
    public void Advance(double seconds) => house.Clock.Advance(seconds);
}
