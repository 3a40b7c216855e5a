/*
 * Moves gifts and chips from one player to another. Send charges for a gift at once and leaves an
 * offer in the receiver's event list, where it waits until Answer takes it out and, if accepted,
 * puts it on his profile and at his seat. Chips need no answer: SendChips applies the daily limit
 * and passes through Transfer, which debits the sender, to Deliver, which credits the receiver.
 * Deliver alone debits nobody, so the shop can use it for chips that were bought. The daily counts
 * live in two Allowance objects that read the house clock.
 */
namespace Poker.Sandbox.Servers.Casino;

/// <summary>What players give each other: gifts, which the receiver accepts or refuses, and chips.</summary>
sealed class Gifts(House house, Progress progress)
{
    const int GiftsPerDay = 50;
    /// <summary>
    /// ChipsLimit reports this same constant, so the limit that a player sees is the one that is
    /// enforced.
    /// </summary>
    const int TransfersPerDay = 3;
    const long TransferAmount = 1_000;

    readonly Allowance gifts = new(house.Clock, GiftsPerDay);
    readonly Allowance transfers = new(house.Clock, TransfersPerDay);

    /// <summary>The receiver and the gift that waits for him.</summary>
    public event Action<Player, PendingEvent>? Offered;

    public void AddRoutes(Routes routes)
    {
        routes.Get("/api/v1/gifts/", (_, _) => new { success = true, gifts = Gift.All.Select(gift => gift.Record) });
        routes.Get("/api/v1/gifts/get_chips_limit", (player, _) => ChipsLimit(player));
        routes.Command("/api/v1/gifts/send", (player, request) =>
            Send(player, house.Players.Get(request["user_id"]), request.Number("id")));
        routes.Command("/api/v1/gifts/accept", (player, request) => Answer(player, request.Number("id"), accept: true));
        routes.Command("/api/v1/gifts/refuse", (player, request) => Answer(player, request.Number("id"), accept: false));
    }

    /// <summary>
    /// Whatever can refuse the gift comes before the charge, with the allowance last, so a refused
    /// gift costs neither chips nor one of the day's sends.
    /// </summary>
    public void Send(Player sender, Player receiver, int giftId)
    {
        var gift = Gift.All.FirstOrDefault(gift => gift.Id == giftId) ?? throw new Refusal("No such gift");
        Refusal.Unless(!receiver.BlocksGifts, "This player blocked gifts", ErrorCode.GiftsBlocked);
        RequireChips(sender, gift.Price);
        gifts.Use(sender);

        var offer = new PendingEvent(house.NextId(), PendingEvent.GiftOffer, sender, gift);
        sender.Credit(-gift.Price, "gift_sent");
        sender.Stats.GiftsSent++;
        receiver.Events.Add(offer);
        receiver.Notify("gift", Details(offer, receiver));
        // Must follow the count of GiftsSent above, because an achievement is measured from it. No
        // experience is given.
        progress.Reward(sender);
        // Raised last, when the offer is already in the receiver's list, so a handler can pass its
        // id straight to Answer.
        Offered?.Invoke(receiver, offer);
    }

    /// <summary>An accepted gift goes to the receiver's profile and to his seat.</summary>
    public void Answer(Player receiver, int offerId, bool accept)
    {
        // Waiting chips share this list and have ids too; the test for a gift keeps them from
        // being answered.
        var offer = receiver.Events.Find(pending => pending.Id == offerId && pending.Gift is not null) ?? throw new Refusal("No such gift");
        // Once removed, the offer cannot be answered twice. The sender paid in Send, and neither
        // answer changes a balance.
        receiver.Events.Remove(offer);
        offer.Sender.Notify(accept ? "gift_accepted" : "gift_refused", Details(offer, receiver));
        if (accept)
        {
            var received = new ReceivedGift(offer.Gift!, offer.Sender, house.Clock.Now);
            receiver.Gifts.Add(received);
            receiver.Table?.ShowGift(receiver, received);
        }
    }

    /// <summary>One of the day's transfers of a fixed amount from the sender's own balance.</summary>
    public object SendChips(Player sender, Player receiver)
    {
        Refusal.Unless(sender != receiver, "Chips go to another player");
        // Transfer checks this again, but it must also hold here, or a sender who cannot pay would
        // use up a transfer.
        RequireChips(sender, TransferAmount);
        transfers.Use(sender);
        Transfer(sender, receiver, TransferAmount);
        return new { success = true, amount = TransferAmount, id = $"{house.NextId()}", friend = $"{receiver.Id}" };
    }

    /// <summary>
    /// Applies no daily limit; that is left to SendChips.
    /// </summary>
    public void Transfer(Player sender, Player receiver, long amount)
    {
        RequireChips(sender, amount);
        sender.Credit(-amount, "transfer");
        Deliver(sender, receiver, amount);
    }

    /// <summary>Credits chips in the sender's name. The event waits until it is marked read or told at a login.</summary>
    public void Deliver(Player sender, Player receiver, long amount)
    {
        var arrival = new PendingEvent(house.NextId(), PendingEvent.Chips, sender, Amount: amount);
        receiver.Balance += amount;
        receiver.Events.Add(arrival);
        var balance = receiver.Balance;
        // The id is that of the waiting event, which read_event takes to remove it.
        receiver.Notify("balance_update", new { id = $"{arrival.Id}", amount, why = "gift", sender = sender.Card, balance });
        // No event waits for the sender, hence the empty id. The balance is the receiver's, whom
        // the message is about.
        sender.Notify("balance_update", new { id = "", amount, why = "transfer", balance }, about: receiver);
    }

    object ChipsLimit(Player sender)
    {
        // After the third transfer of the day the amount is 0, and limit and send both read 3.
        var sent = transfers.UsedBy(sender);
        return new { success = true, amount = sent < TransfersPerDay ? TransferAmount : 0, limit = $"{TransfersPerDay}", send = $"{sent}" };
    }

    static void RequireChips(Player player, long amount) =>
        Refusal.Unless(player.Balance >= amount, "Not enough money", ErrorCode.NotEnoughMoney);

    static object Details(PendingEvent offer, Player receiver) =>
        new { gift = offer.GiftRecord, receiver = receiver.Card, sender = offer.Sender.Card };

    /// <summary>Something that a human may do only so often a day.</summary>
    sealed class Allowance(Clock clock, int perDay)
    {
        /// <summary>
        /// The UTC date is part of the key, so a count starts at 0 again on a new day without any
        /// reset.
        /// </summary>
        readonly Dictionary<(Player, DateOnly), int> used = [];

        public int UsedBy(Player player) => used.GetValueOrDefault((player, clock.Today));

        /// <summary>
        /// Bots are counted but not refused. With a limit of 3, the third call finds 2 used and
        /// passes, while the fourth finds 3 and is refused before it is counted.
        /// </summary>
        public void Use(Player player)
        {
            Refusal.Unless(player.IsBot || UsedBy(player) < perDay, "Daily limit reached", ErrorCode.DailyLimit);
            used[(player, clock.Today)] = UsedBy(player) + 1;
        }
    }
}
