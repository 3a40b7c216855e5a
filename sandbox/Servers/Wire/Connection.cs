using System.Text.Json;

namespace Poker.Sandbox.Servers.Wire;

/// <summary>An open channel to one client, and the envelope of its frames.</summary>
sealed class Connection(IChannel channel, int serverId, string token, Clock clock)
{
    int index;

    public IChannel Channel => channel;

    public int ServerId => serverId;

    /// <summary>Nothing is pushed before the client has entered the lobby: it would apply those events on top of its snapshot.</summary>
    public bool Entered { get; set; }

    public void SendToPlayer(string eventType, object data) => Send($"player_{token}", eventType, data);

    public void Send(string target, string eventType, object data) =>
        channel.Send(JsonSerializer.Serialize(Envelope(target, eventType, data)));

    public void SendRoomEvents(string target, IEnumerable<RoomEvent> events) =>
        Send(target, "RoomEvent", new { events = events.Select(e => Envelope(target, e.Type, e.Data)).ToList() });

    object Envelope(string target, string eventType, object data) =>
        new { target, eventType, index = ++index, timestamp = $"{clock.Now.ToUnixTimeMilliseconds()}", data };
}

/// <summary>One element of a room frame.</summary>
readonly record struct RoomEvent(string Type, object Data);
