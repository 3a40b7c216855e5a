namespace Poker.Client.Net;

/// <summary>What every real-time frame, and every event inside a room's frame, carries besides its data.</summary>
public class Envelope
{
    public string? target;
    public string? eventType;
    public int index;
    public string? timestamp;
}

/// <summary>A frame for the lobby or for the user.</summary>
public sealed class PlayerMessageData : Envelope
{
    public JsonTable data = new();
}
