namespace Poker.Client.Net;

/// <summary>A line of the table chat.</summary>
public sealed class ChatMessageData
{
    public string? message;
    public string? playerName;
    public int playerId;
    public string? roomId;
    public string? playerRole;
}

/// <summary>A player came into the room.</summary>
public sealed class JoinRoomEventObject
{
    public string? status;
    public int playerId;
    public string? roomId;
}

/// <summary>A player left the room.</summary>
public sealed class LeaveRoomEventObject
{
    public string? roomId;
    public int playerId;
}

/// <summary>A player sat down; the balance is what he has left.</summary>
public sealed class SetInEventObject
{
    public decimal amount;
    public string? balance;
    public RoomUser? player;
    public int playerId;
    public string? roomId;
}

/// <summary>A player stood up.</summary>
public sealed class StopPlayingEventObject
{
    public decimal amount;
    public decimal balance;
    public bool forced;
    public int playerId;
    public string? roomId;
    public string? status;
}

/// <summary>A player was added to the waiting list, or removed from it.</summary>
public sealed class UpdateWaitListData
{
    public string? action;
    public string? roomId;
    public int index;
    public int playerId;
    public int waitingListLength;
}

/// <summary>A player sits out, or is back.</summary>
public sealed class SitOutEvent
{
    public string? status;
    public int playerId;
    public string? roomId;
}

/// <summary>A seated player bought chips.</summary>
public sealed class BuyInEventObject
{
    public decimal balance;
    public decimal buyIn;
    public string? gameId;
    public int playerId;
    public string? roomId;
    public string? status;
}

/// <summary>A gift for the player at a seat.</summary>
public sealed class InBoxEventData
{
    public int playerId;
    public string? gameId;
    public Value? value;

    /// <summary>What was given, and by whom.</summary>
    public sealed class Value
    {
        public string? type;
        public Gift? gift;
        public Sender? sender;
        public string? roomId;
    }

    /// <summary>The gift and its picture.</summary>
    public sealed class Gift
    {
        public string? id;
        public string? name;
        public string? w;
        public string? h;
        public string? pic;
    }

    /// <summary>The giving player.</summary>
    public sealed class Sender
    {
        public int id;
        public string? name;
    }
}
