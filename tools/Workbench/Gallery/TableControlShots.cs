/*
 * Pictures what a player can open or press at a table. Each shot logs in, sits down or watches
 * under rules derived from Ring or HeadsUp, and plays on to the moment it needs. The shots that
 * depend on winning or losing stack the first hand's cards, then call GoAllIn, which plays until
 * the expected window appears. Cards, buy-in and balance together decide which window that is, so
 * they have to be changed together.
 */
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Workbench;

/// <summary>The table's controls, panels and windows.</summary>
static class TableControlShots
{
    /// <summary>
    /// Eight bots leave the ninth seat to the user. The long turn leaves time for the waits, clicks
    /// and pictures that happen while it is the user's move.
    /// </summary>
    static readonly RoomRules Ring = new("Lisbon", Seats: 9, BigBlind: 200) { Bots = 8, TurnSeconds = 60 };
    /// <summary>
    /// The cap on the buy-in matters to OutOfChips, which sets the balance just above it.
    /// </summary>
    static readonly RoomRules HeadsUp = new("Dublin", Seats: 2, BigBlind: 20) { Bots = 1, MaxBuyIn = 800 };

    [Shot]
    public static void Actions(Driver game, Camera camera)
    {
        game.LogIn().SitAt(Ring).AwaitOwnTurn();
        game.Wait(2);
        camera.Take(WindowType.Room, "actions");
        game.Click("Raise");
        // The slider runs from 0 to 1, so this is its far end, the whole stack.
        game.Slide(game.Visible<Slider>()[0], 1);
        camera.Take(WindowType.Room, "raise-all-in");
        game.Click("Close");

        game.PlayUntil(() => game.Dealer.Round == Round.Flop);
        // The flop may open with another player's move, and Bet can only be clicked on the user's
        // own turn.
        game.AwaitOwnTurn();
        game.Wait(2);
        game.Click("Bet");
        game.Slide(game.Visible<Slider>()[0], 0.3f);
        camera.Take(WindowType.Room, "bet-slider");
        game.Click("Bet");
        // The preselection is for the time when others are to move, so it appears only some time
        // after the user's own bet.
        game.WaitUntil(() => game.CanClick("Preselect Call"));
        game.Click("Preselect Call");
        camera.Take(WindowType.Room, "preselection");
    }

    [Shot]
    public static void Panels(Driver game, Camera camera)
    {
        game.LogIn().SitAt(Ring).AwaitOwnTurn();
        game.Click("Call");
        // Sent through the dealer before the panel opens, so that the chat has a line to show.
        game.Dealer.Chat(game.World.User, "Good luck, everybody!");
        game.Click("DealerChatButton");
        camera.Take(WindowType.DillerChat);
        PopupViewManager.Instance.ResetChats();

        game.Click("ChatButton");
        game.Click("Nice hand");
        camera.Take(WindowType.PlayerChat);
        PopupViewManager.Instance.ResetChats();

        game.Click("Hands");
        camera.Take(WindowType.HandRankings);
        game.Click("DealerChatButton");
        game.Click("ChatButton");
        camera.Take(WindowType.HandRankings, "and-chats");
        PopupViewManager.Instance.ResetChats();

        game.Click("Options");
        camera.Take(WindowType.Room, "options");
        game.Click("Outside");
        // Picks the leftmost visible seat. MinBy gives null for an empty list, so at least one
        // seat has to be on the screen.
        game.Click(game.Visible<UserViewController>().MinBy(seat => seat.openUserMenu.Object.WorldPosition.X)!.openUserMenu);
        camera.Take(WindowType.Room, "seat-menu");
    }

    [Shot]
    public static void WaitingList(Driver game, Camera camera)
    {
        // Nine bots fill all nine seats, which leaves the waiting list as the only way in.
        game.LogIn().Watch(Ring with { Bots = 9 }).Click("Join waiting list");
        game.Click("OK");
        game.Wait(4);
        camera.Take(WindowType.Room, "waiting-list");
    }

    [Shot]
    public static void BuyIn(Driver game, Camera camera)
    {
        game.LogIn().Watch(Ring).Click("Play");
        game.Slide(game.Visible<Slider>()[0], 0.6f);
        camera.Take(WindowType.SitIn);
    }

    [Shot]
    public static void Rebuy(Driver game, Camera camera)
    {
        // The user gets the first hand, the bot the second. On this board 2c 7d makes no more than
        // king high and loses to the pair of aces, so the user's stack is gone and the buy-in
        // window returns.
        game.LogIn().SitAt(HeadsUp with { MinBuyIn = 200 }).StackFirstHand("2c 7d", "As Ah", "Kd 9s 4h Jc 3d");
        GoAllIn(game, until: WindowType.SitIn);
        camera.Take(WindowType.SitIn, "rebuy");
    }

    [Shot]
    public static void OutOfChips(Driver game, Camera camera)
    {
        // A full buy-in of 800 out of 900 leaves only 100 in the account. After the lost hand the
        // game therefore offers chips for sale instead of another buy-in.
        game.LogIn(player => player.Balance = 900).SitAt(HeadsUp).StackFirstHand("2c 7d", "As Ah", "Kd 9s 4h Jc 3d");
        GoAllIn(game, until: WindowType.BuyNow);
        camera.Take(WindowType.BuyNow);
    }

    [Shot]
    public static void SitnGo(Driver game, Camera camera)
    {
        // The fee makes this a Sit'n'Go. The user only watches, since both windows come before
        // sitting down, and three bots on six seats leave room to join.
        game.LogIn().Watch(Ring with { Fee = 5_000, Seats = 6, Bots = 3 });
        camera.Take(WindowType.SitnGoMessage);
        game.Click("Play");
        camera.Take(WindowType.SitInSitnGo);
    }

    [Shot]
    public static void SitnGoResult(Driver game, Camera camera)
    {
        // The hands are the other way round than in Rebuy: the user holds the aces, and one won
        // all-in decides a tournament of two.
        game.LogIn().SitAt(HeadsUp with { Fee = 5_000 }).StackFirstHand("As Ah", "2c 7d", "Kd 9s 4h Jc 3d");
        GoAllIn(game, until: WindowType.SNG_Winner);
        camera.Take(WindowType.SNG_Winner);
    }

    [Shot]
    public static void Jackpot(Driver game, Camera camera)
    {
        // As Ks with Qs Js Ts on the board is a royal flush.
        game.LogIn().SitAt(HeadsUp).StackFirstHand("As Ks", "2c 7d", "Qs Js Ts 4h 3d");
        game.World.Options.Rewards = true;
        // Gives the user the achievements 1 to 24 beforehand, so that the win does not earn one of
        // them anew.
        game.World.User.Achievements.AddRange(Enumerable.Range(1, 24));
        GoAllIn(game, until: WindowType.JackpotWinner);
        camera.Take(WindowType.JackpotWinner);
    }

    /// <summary>
    /// Needs a hand in which the all-in leads to the given window. After the click only the others
    /// still have moves to make; the short wait at the end lets the window finish opening.
    /// </summary>
    static void GoAllIn(Driver game, WindowType until)
    {
        game.AwaitOwnTurn();
        game.Click("All in");
        game.PlayOthersUntil(() => game.Shows(until));
        game.Wait(0.6);
    }
}
