namespace Poker.Client.Table;

/// <summary>The live state of the joined table: a snapshot at entry, which the table events keep current.</summary>
public sealed class GameInfo
{
    public string? gameId;
    public string? roomId;
    public string? round;
    public int freePlaces;
    public int takenPlaces;
    public int currentPlayerId;
    public Actions? actions;
    public int currentPlayerTimeLeft;
    public decimal bankAmount;
    public int ante;
    public decimal smallBet;
    public List<string>? communityCards;
    public List<RoomUser>? players;
    public int waitingListCount;
    public decimal lastBetAmount;
    public decimal lastRaiseAmount;
    public int eventIndex;
    public int waitingListPosition;
}

/// <summary>What the player whose turn it is may do.</summary>
public sealed class Actions
{
    public bool call;
    public bool check;
    public bool raise;
    public bool bet;
    public bool all_in;
    public bool fold;
}
