/*
 * Lets bots arrange 1x1 games with humans over private messages, which they read after a short
 * delay. When a human asks, the bot answers by its Agreeable flag, and on 1x1_ready it joins the
 * table where the human sits. When a bot asks through Invite, the invitation is kept until the
 * human answers, and an acceptance makes Host create the table, seat the bot and send 1x1_ready.
 * The aaid goes back and forth unchanged and ties an answer to its invitation.
 */
using System.Text.Json;

namespace Poker.Sandbox.Servers.Bots;

/// <summary>A bot's side of the private messages that arrange a 1x1 game, as the guest or as the host.</summary>
sealed class Duels
{
    const double SecondsToAnswer = 2;
    const long UsualBigBlind = 100;

    readonly HashSet<(Player Bot, Player Guest, string Aaid)> invitations = [];
    readonly House house;
    readonly Rooms rooms;
    readonly PrivateMessages messages;

    public Duels(House house, Rooms rooms, PrivateMessages messages)
    {
        (this.house, this.rooms, this.messages) = (house, rooms, messages);
        messages.Delivered += (sender, receiver, message) =>
        {
            if (receiver.IsBot && !sender.IsBot)
                house.Clock.After(SecondsToAnswer, () => Read(receiver, sender, JsonField.Parse(message)));
        };
    }

    public void Invite(Player bot, Player guest)
    {
        var aaid = $"{house.Random.Next(65485)}";
        invitations.Add((bot, guest, aaid));
        Send(bot, guest, new { type = "1x1", aaid });
    }

    void Read(Player bot, Player human, JsonField message)
    {
        var aaid = message.Text("aaid");
        switch (message.Text("type"))
        {
            case "1x1":
                Send(bot, human, new { type = bot.Agreeable ? "1x1_accept" : "1x1_refuse", aaid });
                break;
            // The human has to sit at the named cash table already, with a seat left for the bot;
            // otherwise the message matches no case and is ignored.
            case "1x1_ready" when human.Table is CashTable { HasFreeSeat: true } table && table.Id == message.Text("roomId"):
                MoveTo(bot, table);
                break;
            // Removing the invitation is also the test for it, so a repeated or unasked acceptance
            // opens no table.
            case "1x1_accept" when invitations.Remove((bot, human, aaid)):
                Host(bot, human, aaid);
                break;
            case "1x1_refuse":
                invitations.Remove((bot, human, aaid));
                break;
        }
    }

    void Host(Player bot, Player guest, string aaid)
    {
        // Two seats, at the stakes of the guest's present table, or at the usual ones if he has
        // none.
        var rules = new RoomRules($"{bot.Name} VS {guest.Name}", 2, guest.Table?.Rules.BigBlind ?? UsualBigBlind);
        var table = rooms.Create(bot, rules, guest.ServerId);
        // The bot sits down before the guest is told that the table is ready.
        MoveTo(bot, table);
        var (serverId, roomName, roomId) = ($"{table.ServerId}", rules.Name, table.Id);
        Send(bot, guest, new { type = "1x1_ready", gameType = rules.GameType, serverId, aaid, roomName, roomId });
    }

    static void MoveTo(Player bot, PokerTable table)
    {
        // The old seat is given up first, so that the balance is read after leaving.
        bot.Table?.StandUp(bot);
        var buyIn = table.Rules.MaxBuyIn / 2;

        // The house stakes a bot who could not keep his word otherwise.
        bot.Balance = Math.Max(bot.Balance, buyIn);
        if (table.HasFreeSeat)
            table.SitDown(bot, Math.Max(buyIn, table.Rules.MinBuyIn));
    }

    void Send(Player bot, Player human, object message) => messages.Send(bot, human, JsonSerializer.Serialize(message));
}
