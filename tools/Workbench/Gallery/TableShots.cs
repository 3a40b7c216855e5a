/*
 * Pictures the table itself: empty, through a hold'em hand, at a crowded Omaha showdown and in
 * every skin. The shots steer the simulated dealer to an exact state with PlayUntil, make chosen
 * moves for the bots or the user, and then wait a measured time so that the picture falls at the
 * right point of an animation. Those waits count from the state reached just before them, so a
 * step put in between shifts the picture.
 */
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Workbench;

/// <summary>The table through a hand, and in each skin.</summary>
static class TableShots
{
    static readonly RoomRules Ring = new("Lisbon", Seats: 9, BigBlind: 200) { Bots = 8, TurnSeconds = 20 };

    [Shot]
    public static void Empty(Driver game, Camera camera)
    {
        game.LogIn().Watch(Ring with { Bots = 0 });
        camera.Take(WindowType.Room, "empty");
    }

    [Shot]
    public static void Hand(Driver game, Camera camera)
    {
        game.LogIn().SitAt(Ring);
        // One hand is already over, so the picture shows the second one being dealt.
        game.PlayUntil(() => game.Dealer is { HandsPlayed: 1, Round: Round.Preflop });
        game.Wait(1.3);
        camera.Take(WindowType.Room, "dealing");

        game.PlayUntil(() => game.Dealer.Round == Round.Turn);
        game.AwaitOwnTurn();
        game.Click("Check");
        // The user's check is answered by a bet, then by one fold and two calls in turn: moves 1,
        // 4 and 7 fold, while 2, 3, 5 and 6 call. The bet brings the turn back to the user with
        // something to raise.
        for (var moves = 0; !game.IsOwnTurn; moves++)
            game.MoveOther(moves == 0 ? Move.Bet : moves % 3 == 1 ? Move.Fold : Move.Call, 600);
        game.Wait(6);
        camera.Take(WindowType.Room);

        game.Click("Raise");
        game.Slide(game.Visible<Slider>()[0], 0.2f);
        camera.Take(WindowType.Room, "own-turn-slider");
    }

    /// <summary>The fullest that a table gets: long names, gifts, tall piles and thirty-six open cards.</summary>
    [Shot]
    public static void OmahaShowdown(Driver game, Camera camera)
    {
        game.LogIn(user => user.Name = "Maximiliana-Wilhelmina").SitAt(Ring with { Omaha = true });
        // Each seat gets a gift from the next one, and the remainder closes the ring: seat 8 gets
        // gift 9 from seat 0. This counts on all nine seats being taken.
        foreach (var (i, seat) in game.Dealer.Seats.Index())
            game.World.SendGift(game.Dealer.Seats[(i + 1) % 9].Player, seat.Player, giftId: i + 1);
        // The gift to the user has to be accepted by hand.
        game.WaitUntil(() => game.CanClick("Accept"));
        game.Click("Accept");
        // Turn is null while nobody is to move, so the pattern also waits for a player who can
        // make the bet below.
        game.PlayUntil(() => game.Dealer is { HandsPlayed: 1, Round: Round.Flop, Turn: not null });
        game.Dealer.Act(game.Dealer.Turn!.Player, Move.Bet, 1_999);
        game.PlayUntil(() => game.Dealer.Turn is null);
        game.Wait(0.6);
        camera.Take(WindowType.Room, "omaha-bets");

        game.PlayUntil(() => game.Dealer.Round == Round.Showdown);
        foreach (var seat in game.Dealer.Seats)
            game.Dealer.Chat(seat.Player, "Good luck");
        game.Wait(1.9);
        camera.Take(WindowType.Room, "omaha-showdown");
        // Adds up to five seconds after the chat lines, by when the winner is shown.
        game.Wait(3.1);
        camera.Take(WindowType.Room, "winner");
    }

    [Shot]
    public static void Skins(Driver game, Camera camera)
    {
        game.LogIn().SitAt(Ring with { Seats = 6, Bots = 5 });
        game.PlayUntil(() => game.Dealer is { HandsPlayed: 1, Round: Round.Flop, Turn: not null });
        for (var skin = 0; skin < TableFelt.Skins.Count; skin++)
        {
            game.Preferences.Set(PreferenceKeys.Skin, skin);
            // The skin is stored first, so that the table that is set up again after the reconnect
            // appears in it.
            game.Reconnect();
            game.Wait(1.5);
            camera.Take(WindowType.Room, $"skin-{skin}");
        }
    }
}
