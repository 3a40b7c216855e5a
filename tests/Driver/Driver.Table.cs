using System.Text.Json;

namespace Poker.Testing;

// Playing whole hands as a user would, and holding the screen against the dealer.
public sealed partial class Driver
{
    /// <summary>Longer than the longest animation, which is the show of a result.</summary>
    const double SecondsToSettle = 5.3;

    /// <summary>The quiet moves come up most often, so that hands reach the river.</summary>
    static readonly string[] Moves = ["Fold", "Check", "Check", "Check", "Call", "Call", "Call", "Bet", "Raise"];

    public RoomGameManager Table => RoomGameManager.Instance ?? throw Failure("No table is shown.");

    /// <summary>Plays until one more hand has its winner: the bots by their own wits, the user by random clicks.</summary>
    /// <param name="meanwhile">Called before every frame.</param>
    public void PlayHand(Random random, Action? meanwhile = null)
    {
        var played = Dealer.HandsPlayed;
        WaitUntil(() =>
        {
            meanwhile?.Invoke();
            PlayByClicks(random);
            return Dealer.HandsPlayed > played;
        }, seconds: 3600, "the hand to end");
    }

    /// <summary>Does what the table asks of the user now, if anything: a move on his turn, or a rebuy when he is out of chips.</summary>
    public void PlayByClicks(Random random)
    {
        if (World.User.Seat is { Stack: var stack } && stack < Dealer.BigBlind && CanClick("Add chips"))
            Click("Add chips");
        if (!IsOwnTurn || !CanClick("Fold"))
            return;

        var offered = Array.FindAll(Moves, CanClick);
        var move = random.Next(25) == 0 && CanClick("All in") ? "All in" : offered[random.Next(offered.Length)];
        Click(move);

        // The turn may run out between the clicks.
        if (move is not ("Bet" or "Raise") || !IsOwnTurn)
            return;
        Slide(Visible<Slider>().Single(), random.NextSingle() / 8);
        if (IsOwnTurn)
            Click(CanClick(move) ? move : "All in");
    }

    /// <summary>Lets the animations run out while the dealer waits, and fails unless the table then shows what he holds.</summary>
    public void AssertTableMatchesDealer()
    {
        var stoodStill = Network.ServersStandStill;
        Network.ServersStandStill = true;
        Wait(SecondsToSettle);

        // Who sits out is labelled so, in place of his stack, for a moment after the result.
        WaitUntil(() => !Table.Seats.Any(seat => seat.afkState.IsActive), seconds: 2);
        Network.ServersStandStill = stoodStill;

        var (shown, held) = (TableReading.Of(Table), TableReading.Of(Dealer, World.User));
        if (!shown.SequenceEqual(held))
            throw new InvalidOperationException($"The table shows {Lines(shown.Except(held))}\nThe dealer has {Lines(held.Except(shown))}");

        static string Lines(IEnumerable<string> lines) => string.Concat(lines.Select(line => "\n  " + line));
    }

    /// <summary>Sends the game to the background and back, which logs in afresh and lays the table out from a snapshot.</summary>
    public void Reconnect()
    {
        Pause(true);
        Pause(false);
        WaitUntil(() => RoomGameManager.Instance is { roomIsInit: true });
    }

    /// <summary>Delivers room events in one frame, as if the dealer had sent them.</summary>
    public void PushRoomEvents(params (string Type, object Data)[] events)
    {
        var data = new { events = events.Select(sent => new { eventType = sent.Type, data = sent.Data }) };
        Network.Push(JsonSerializer.Serialize(new { target = "room_" + Dealer.Id, eventType = "RoomEvent", data }));
        Frames();
    }
}
