/*
 * Gives bots their reactions to other players, with a delay on the house clock. The constructor
 * subscribes to offered gifts and buddy requests, which a bot accepts or refuses by its Agreeable
 * flag. Attend subscribes to the settled hands of a table, after which Mingle may let one bot chat
 * and then send a gift or a buddy request.
 */
namespace Poker.Sandbox.Servers.Bots;

/// <summary>The bots' social life: they answer gifts and buddy requests, and now and then start something themselves.</summary>
sealed class Manners
{
    const double SecondsToAnswer = 2;

    static readonly string[] Boasts = ["Thank you!", "That one was overdue.", "Lucky me!", "I'll take it.", "Ship it!"];
    static readonly string[] Remarks = ["Nice hand!", "Well played.", "So close...", "I had a feeling.", "Next one is mine."];

    readonly House house;
    readonly Gifts gifts;
    readonly Buddies buddies;

    public Manners(House house, Gifts gifts, Buddies buddies)
    {
        (this.house, this.gifts, this.buddies) = (house, gifts, buddies);
        gifts.Offered += (receiver, offer) => Answer(receiver, () => gifts.Answer(receiver, offer.Id, receiver.Agreeable));
        buddies.Requested += (sender, receiver) => Answer(receiver, () =>
        {
            // The request may be settled by now. If someone asks twice within the delay, two
            // answers are scheduled; the first removes the request, and Buddies.Answer would
            // refuse the second.
            if (Buddies.IsPending(sender, receiver))
                buddies.Answer(receiver, sender, receiver.Agreeable);
        });
    }

    public void Attend(PokerTable table) => table.HandSettled += result =>
    {
        if (house.Options.SociableBots)
            house.Clock.After(SecondsToAnswer, () => Mingle(table, result));
    };

    void Answer(Player receiver, Action answer)
    {
        if (receiver.IsBot)
            house.Clock.After(SecondsToAnswer, answer);
    }

    void Mingle(PokerTable table, Settlement result)
    {
        // Read after the delay, so these are the players seated now, not necessarily those of the
        // settled hand.
        var (random, players) = (house.Random, table.Seats.Select(seat => seat.Player).ToList());
        if (players.FindAll(player => player.IsBot) is not { Count: > 0 } bots)
            return;

        // Both are drawn independently, so other may be the bot himself, and then only the chat
        // can happen.
        var (bot, other) = (random.Pick(bots), random.Pick(players));
        if (random.Chance(0.3))
            table.Chat(bot, random.Pick(result.Winners.Exists(share => share.Seat.Player == bot) ? Boasts : Remarks));

        // Whoever has left something unanswered is not pestered with more.
        if (other == bot || other.Events.Count > 0)
            return;
        // The gift is tried first, so a human who takes gifts gets a buddy request in 0.85 × 0.1,
        // or 8.5 percent, of the cases, and one who blocks them in 10 percent.
        if (random.Chance(0.15) && !other.BlocksGifts)
        {
            // A gift costs a hundredth of the balance at most: up to 200 for a bot with 20,000
            // chips.
            gifts.Send(bot, other, random.Pick([.. Gift.All.Where(gift => gift.Price <= bot.Balance / 100)]).Id);
        }
        else if (random.Chance(0.1) && other is { IsBot: false, BlocksRequests: false } && !other.Buddies.Contains(bot))
        {
            buddies.Request(bot, other);
        }
    }
}
