namespace Poker.Client.Net;

/// <summary>
/// Turns each frame of the channel into one call on the service that owns its event. A frame walks the chain of its family until a
/// handler takes it, and is dropped when none does.
/// </summary>
public sealed partial class StompMessageHandler : Singleton<StompMessageHandler>
{
    Link<PlayerMessageData>? entryLobbyHandler;
    Link<PlayerMessageData>? entryPlayerHandler;
    Link<RoomData>? entryRoomHandler;

    static ApplicationManager Application => Provider.Instance.ApplicationManager;
    static EventManager Hub => Provider.Instance.EventManager;
    static PlayerHandler Player => PlayerHandler.Instance;
    static RoomHandler Table => RoomHandler.Instance;

    /// <summary>Builds the chains, once. The login calls it before there is a channel.</summary>
    public void Init()
    {
        entryLobbyHandler ??= LobbyChain();
        entryPlayerHandler ??= PlayerChain();
        entryRoomHandler ??= RoomChain();
    }

    public void LobbyMessage(string msg) => Dispatch(entryLobbyHandler, msg);

    public void PlayerMessage(string msg) => Dispatch(entryPlayerHandler, msg);

    static void Dispatch<TFrame>(Link<TFrame>? chain, string text) where TFrame : Envelope
    {
        if (Json.Parse<TFrame>(text) is { } frame)
            chain?.Handledata(frame);
    }

    static Link<TFrame> Chain<TFrame>(params Link<TFrame>[] links) where TFrame : Envelope
    {
        foreach (var (link, next) in links.Zip(links.Skip(1)))
            link.SetSuccessor(next);
        return links[0];
    }

    /// <summary>Takes the frames of one event type, and passes all others on. Without an action, it takes them and does nothing.</summary>
    abstract class Link<TFrame>(string eventType, Action<TFrame>? handle) where TFrame : Envelope
    {
        Link<TFrame>? successor;

        public void SetSuccessor(Link<TFrame> next) => successor = next;

        public void Handledata(TFrame data)
        {
            if (data.eventType == eventType)
                handle?.Invoke(data);
            else
                successor?.Handledata(data);
        }
    }

    /// <summary>A link of the lobby chain or the player chain.</summary>
    abstract class Handler(string eventType, Action<PlayerMessageData>? handle = null) : Link<PlayerMessageData>(eventType, handle);

    /// <summary>A link of the room chain.</summary>
    abstract class Room_Handler(string eventType, Action<RoomData>? handle = null) : Link<RoomData>(eventType, handle);

    /// <summary>A link of the room chain that reads its event into a record, and drops one that does not fit.</summary>
    abstract class Room_Handler<TRecord>(string eventType, Action<TRecord> handle) : Room_Handler(eventType, element =>
    {
        if (Json.Parse<TRecord>(element.data) is { } record)
            handle(record);
    }) where TRecord : class;
}
