namespace Poker.Sandbox.Servers.Players;

/// <summary>Something that waits for a player: a "buddy_request", a "gift", or chips ("chips_usd").</summary>
public sealed record PendingEvent(int Id, string Type, Player Sender, Gift? Gift = null, long Amount = 0)
{
    internal const string BuddyRequest = "buddy_request";
    internal const string GiftOffer = "gift";
    internal const string Chips = "chips_usd";

    /// <summary>An offered gift goes by the id of its event, which is what the receiver accepts or refuses.</summary>
    internal object? GiftRecord => Gift is null ? null : new { id = Id, gid = $"{Gift.Id}", name = Gift.Name, pic = Gift.Pic };

    internal object Record =>
        new { id = $"{Id}", gift_id = $"{Gift?.Id}", type = Type, amount = Amount, sender = Sender.Card, gift = GiftRecord };
}

/// <summary>A gift that its receiver accepted.</summary>
public sealed record ReceivedGift(Gift Gift, Player Sender, DateTimeOffset Time);

/// <summary>A message to support.</summary>
public sealed record SupportTicket(string Category, string Email, string Message);

/// <summary>What a player has done so far.</summary>
public sealed class Stats
{
    public int Hands { get; set; }

    public int Wins { get; set; }

    public int UncontestedWins { get; set; }

    public int AllInWins { get; set; }

    public int SitAndGos { get; set; }

    public int SitAndGoWins { get; set; }

    public int GiftsSent { get; set; }

    public long BiggestWin { get; set; }

    /// <summary>Showdowns won, by <see cref="Combination"/>.</summary>
    internal int[] WinsWith { get; } = new int[Enum.GetValues<Combination>().Length];
}
