namespace Poker.Client.Net;

/// <summary>A message between two clients that arrange a 1x1 game. An answer echoes the invitation's aaid.</summary>
public sealed class Message
{
    public string? type;
    public string? aaid;
    public string? serverId;
    public string? gameType;
    public string? roomId;
    public string? roomName;

    public Message()
    {
    }

    public Message(string type, string? aaid)
    {
        this.type = type;
        this.aaid = aaid;
    }
}

/// <summary>The "1x1_ready" message that waits until its room exists.</summary>
public sealed class PvpRoomReady
{
    public List<string> receivers = [];
    public Message message = new();

    /// <summary>Tells the invited player which room to join.</summary>
    public sealed class Message
    {
        public string? type;
        public string? gameType;
        public string? serverId;
        public string? aaid;
        public string? roomName;
        public string? roomId;
    }
}

/// <summary>The body of a private message; the message is JSON inside a text.</summary>
public sealed class PvpData
{
    public string? message;
    public List<string> receivers = [];
}
