/*
 * Rebuilds stacks, bets, pot and board from pushed events alone, so that a test can hold them
 * against the real table. A snapshot or a new deal resets the state, and later events change it
 * step by step. The mirror must therefore subscribe before its visitor joins the table.
 */
using System.Text.Json.Nodes;
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Sandbox.Tests.Servers;

/// <summary>The table as a client would work it out from one snapshot and the events after it.</summary>
sealed class TableMirror
{
    /// <summary>
    /// Sorted by player id, the order in which AssertEquals lists the real seats.
    /// </summary>
    readonly SortedDictionary<long, (long Stack, long Bet)> seats = [];
    readonly List<string> board = [];
    long pot;

    public TableMirror(Visitor visitor) => visitor.Received += pushed => Apply(pushed.Type, pushed.Data);

    public void AssertEquals(PokerTable table)
    {
        var truth = table.Seats.OrderBy(seat => seat.Player.Id).Select(seat => ((long)seat.Player.Id, (seat.Stack, seat.Bet)));
        Assert.Equal(truth, seats.Select(seat => (seat.Key, seat.Value)));
        Assert.Equal(table.Pot, pot);
        Assert.Equal(table.IsHandRunning ? table.Board.Select(card => card.Code) : [], board);
    }

    void Apply(string type, JsonNode data)
    {
        var id = data.Number("playerId");
        switch (type)
        {
            case "JoinRoomEvent" or "LoginEvent" when data["gameInfo"] is { } game:
                Reset(game);
                Show(game);
                break;
            case "SitInEvent":
                Put(data["player"]!);
                break;
            case "DealEvent" or "WinnerEvent":
                Reset(data);
                break;
            case "BlindEvent" or "CallEvent" or "BetEvent" or "RaiseEvent" or "AllInEvent":
                // The amount is what this move adds, not the whole bet: 500 and 10 become 470 and
                // 40 after 30.
                seats[id] = (seats[id].Stack - data.Number("amount"), seats[id].Bet + data.Number("amount"));
                break;
            case "FoldEvent":
                pot += seats[id].Bet;
                seats[id] = (seats[id].Stack, 0);
                break;
            case "RoundEvent" when data.Text("round") is "FLOP" or "TURN" or "RIVER" or "SHOWDOWN":
                // Checked before the bets are cleared: a pot of 60 and two bets of 20 must be
                // announced as 100.
                Assert.Equal(pot + seats.Values.Sum(seat => seat.Bet), data.Number("bankAmount"));
                // The keys are copied first because writing to the dictionary while enumerating it
                // throws.
                seats.Keys.ToList().ForEach(key => seats[key] = (seats[key].Stack, 0));
                Show(data);
                break;
            case "BuyInEvent":
                seats[id] = (seats[id].Stack + data.Number("buyIn"), seats[id].Bet);
                break;
            case "StopPlayingEvent":
                seats.Remove(id);
                break;
        }
    }

    void Reset(JsonNode data)
    {
        seats.Clear();
        board.Clear();
        pot = 0;
        data.List("players").ForEach(Put);
    }

    void Show(JsonNode data)
    {
        pot = data.Number("bankAmount");
        // Cards are appended, so a round event must list only the new ones.
        board.AddRange(data.List("communityCards").Select(card => card.ToString()));
    }

    void Put(JsonNode player) => seats[player.Number("id")] = (player["stack"]!.Number("value"), player["betChips"]!.Number("value"));
}
