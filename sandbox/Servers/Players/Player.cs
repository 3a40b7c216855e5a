namespace Poker.Sandbox.Servers.Players;

/// <summary>The account of a human or a bot. Setting a property pushes nothing: the client learns of it at its next login.</summary>
public sealed class Player
{
    internal Player()
    {
    }

    public int Id { get; internal init; }

    public bool IsBot { get; internal init; }

    public string Name { get; set; } = "";

    public string Photo { get; set; } = "";

    /// <summary>The code, a bar and the name.</summary>
    public string Country { get; set; } = "US|United States";

    /// <summary>Empty for a guest.</summary>
    public string FacebookId { get; set; } = "";

    /// <summary>The chips that are not on a table.</summary>
    public long Balance
    {
        get;
        set
        {
            field = value;
            HighestBalance = Math.Max(HighestBalance, value);
        }
    }

    public int Level { get; set; } = 1;

    public int Xp { get; set; }

    /// <summary>0 for none, else 1 to 3.</summary>
    public int Vip { get; set; }

    /// <summary>The poker server that he used last, which the casino sends him to.</summary>
    public int ServerId { get; set; } = 1;

    public int Volume { get; set; } = 100;

    public bool BlocksGifts { get; set; }

    public bool BlocksRequests { get; set; }

    /// <summary>Whether a bot accepts gifts, buddy requests and invitations, or refuses them.</summary>
    public bool Agreeable { get; set; } = true;

    public DateTimeOffset TimeBonusDue { get; set; }

    /// <summary>The room that he watches or plays in.</summary>
    public PokerTable? Table { get; internal set; }

    public Seat? Seat => Table?.SeatOf(this);

    public bool IsOnline => IsBot ? Table is not null : Listener is not null;

    public Club? Club { get; internal set; }

    public Stats Stats { get; } = new();

    public List<Player> Buddies { get; } = [];

    public List<Player> Ignored { get; } = [];

    /// <summary>Gifts, chips and buddy requests that he has not dealt with.</summary>
    public List<PendingEvent> Events { get; } = [];

    public List<ReceivedGift> Gifts { get; } = [];

    public List<int> Achievements { get; } = [];

    public List<SupportTicket> Tickets { get; } = [];

    /// <summary>The device token of his push subscription.</summary>
    public string? PushToken { get; internal set; }

    internal bool IsFemale { get; init; }

    internal DateTimeOffset Created { get; init; }

    internal long HighestBalance { get; private set; }

    internal string CasinoToken { get; init; } = "";

    internal string PokerPassword { get; init; } = "";

    internal Connection? Connection { get; set; }

    /// <summary>His connection, once it takes pushes.</summary>
    internal Connection? Listener => Connection is { Entered: true } ? Connection : null;

    /// <summary>How notifications name him.</summary>
    internal object Card => new { id = $"{Id}", name = Name, photo = Photo, online = IsOnline };

    internal void Push(string eventType, object data) => Listener?.SendToPlayer(eventType, data);

    internal void Notify(string type, object details, Player? about = null) =>
        Push("NotificationEvent", new { type, details, playerId = (about ?? this).Id });

    /// <summary>Changes the balance and tells him.</summary>
    internal void Credit(long amount, string why)
    {
        Balance += amount;
        Notify("balance_update", new { id = "", amount, why, balance = Balance });
    }
}
