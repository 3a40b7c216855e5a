/*
 * Fills tables with bots and plays their turns through delayed calls on the house clock. Attend
 * seats the first bots at a table and then subscribes to its events: a turn leads to Think, the
 * end of a hand to ReviewSeats, and a change of company to CallIfShort. Since a table may change
 * during a delay, the delayed calls test their conditions again before they act.
 */
namespace Poker.Sandbox.Servers.Bots;

/// <summary>Keeps the tables supplied with bots, and makes their moves at a human pace.</summary>
sealed class Crowd(House house)
{
    const int Reserve = 60;
    const int Company = 3;
    const double SecondsToArrive = 1.2;

    readonly Personas personas = new(house);
    /// <summary>
    /// Tables with a bot on the way, so that repeated CompanyChanged events bring one arrival at a
    /// time.
    /// </summary>
    readonly HashSet<PokerTable> expecting = [];

    /// <summary>Makes the bots who sit nowhere at first.</summary>
    public void Gather()
    {
        for (var i = 0; i < Reserve; i++)
            personas.Create(fortune: 20_000);
    }

    public void Attend(PokerTable table)
    {
        // Seated before the subscriptions below, so these arrivals do not set off the handlers.
        for (var i = 0; i < table.Rules.Bots; i++)
            Seat(Newcomer(table), table);
        table.TurnStarted += seat => Think(table, seat);
        table.HandEnded += () => ReviewSeats(table);
        table.CompanyChanged += () => CallIfShort(table);
    }

    void Think(PokerTable table, Seat seat)
    {
        if (!seat.Player.IsBot)
            return;
        // Remembered to recognise this very turn after the delay of 0.7 to 2 seconds: the same
        // seat may be on turn again, but in another hand or with another number of commands.
        var (gameId, moves) = (table.GameId, seat.Commands.Count);
        house.Clock.After(0.7 + (1.3 * house.Random.NextDouble()), () =>
        {
            // The hand may have ended, or a test may have moved for him.
            if (table.Turn == seat && table.GameId == gameId && seat.Commands.Count == moves)
            {
                var (move, amount) = Strategy.Decide(table, seat, house.Random);
                table.Act(seat.Player, move, amount);
            }
        });
    }

    // Between hands a broke bot buys in again or goes, and one makes room for a human who waits.
    void ReviewSeats(PokerTable table)
    {
        if (table is not CashTable cash)
            return;
        // The smallest stacks come first, so they are the first to make room. ToList fixes the
        // bots and their order before StandUp changes the table.
        foreach (var seat in table.Seats.Where(seat => seat.Player.IsBot).OrderBy(seat => seat.Stack).ToList())
        {
            var isBroke = seat.Status == SeatStatus.NoMoney;
            // The waiting list is read again for each bot, so no more seats are given up for it
            // once it is empty.
            if (table.WaitingList.Count > 0 || (isBroke && seat.Player.Balance < table.Rules.MaxBuyIn))
            {
                table.StandUp(seat.Player);
            }
            else if (isBroke)
            {
                cash.Rebuy(seat.Player, BuyInAt(table) - seat.Stack);
            }
        }
    }

    void CallIfShort(PokerTable table)
    {
        if (!IsShort(table) || !expecting.Add(table))
            return;
        house.Clock.After(SecondsToArrive, () =>
        {
            // Removed before seating, so that a CompanyChanged raised by the seating can call the
            // next bot.
            expecting.Remove(table);
            if (IsShort(table))
            {
                var idle = house.Players.Bots.FindAll(bot => bot.Table is null && bot.Balance >= PriceOf(table));
                Seat(idle.Count > 0 ? house.Random.Pick(idle) : Newcomer(table), table);
            }
        });
    }

    static bool IsShort(PokerTable table)
    {
        var (rules, bots) = (table.Rules, table.Seats.Count(seat => seat.Player.IsBot));
        var keepsCompany = rules.BotsKeepCompany && bots < table.Seats.Count;
        // Fewer bots than taken seats means that a human sits there. If the table keeps company,
        // he gets a full table where there is a fee, else the usual number of bots, or 3 where
        // that is 0. Without him the goal falls back to rules.Bots.
        var wanted = !keepsCompany ? rules.Bots : rules.Fee > 0 ? rules.Seats : rules.Bots > 0 ? rules.Bots : Company;
        return table.HasFreeSeat && bots < wanted;
    }

    Player Newcomer(PokerTable table)
    {
        var bot = personas.Create(fortune: 3 * PriceOf(table));
        bot.Vip = Math.Max(bot.Vip, table.Rules.Vip ? 1 : 0);
        return bot;
    }

    void Seat(Player bot, PokerTable table) => table.SitDown(bot, BuyInAt(table));

    /// <summary>
    /// 50 to 119 big blinds, as the upper bound of Next is exclusive: a big blind of 100 gives
    /// 5,000 to 11,900 before the table's limits apply.
    /// </summary>
    long BuyInAt(PokerTable table) =>
        Math.Clamp(table.Rules.BigBlind * house.Random.Next(50, 120), table.Rules.MinBuyIn, table.Rules.MaxBuyIn);

    static long PriceOf(PokerTable table) => Math.Max(table.Rules.Fee, table.Rules.MaxBuyIn);
}
