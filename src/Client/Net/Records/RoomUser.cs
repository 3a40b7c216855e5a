namespace Poker.Client.Net;

/// <summary>One seated player. Each entry of his inbox is the JSON text of an <see cref="InboxGift"/>.</summary>
public sealed class RoomUser
{
    public int id;
    public string? userName;
    public int placeId;
    public string? lastActiveTime;
    public string[]? pocketCards;
    public UserStack? stack;
    public List<string>? inbox;
    public string? photo;
    public string? role;
    public BetChips? betChips;
    public bool canChat;
    public int vip;
    public State? state;
    public CardCombination? cardsCombination;
    public int waitingListPosition;
    public int sitoutCount;

    /// <summary>His chips on the table.</summary>
    public sealed class UserStack
    {
        public decimal value;
    }

    /// <summary>The bet in front of him.</summary>
    public sealed class BetChips
    {
        public decimal value;
    }

    /// <summary>His status and position; the last command is his latest action.</summary>
    public sealed class State
    {
        public List<string>? commands;
        public string? position;
        public string? status;
    }

    /// <summary>His best hand in words.</summary>
    public sealed class CardCombination
    {
        public string? shortDescription;
        public string? description;
    }
}
