/*
 * Walks through the lobby's tabs, the windows for creating and joining rooms, and an invitation to
 * a 1x1 game. Each shot logs in, clicks what a player would click and takes the window that
 * results. The user's VIP level decides what the VIP and All-in tabs lead to, so Tabs raises it
 * and Windows leaves it alone.
 */
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Workbench;

/// <summary>The lobby, the private-room windows and the 1x1 windows.</summary>
static class LobbyShots
{
    [Shot]
    public static void Tabs(Driver game, Camera camera)
    {
        game.LogIn(user => (user.Balance, user.Vip) = (125_400, 3));
        game.Click("TEXAS HOLD'EM");
        camera.Take(WindowType.Lobby);
        game.Click("BETS");
        game.Scroll(game.Find<RoomRows>().view, -9);
        camera.Take(WindowType.Lobby, "sorted");

        foreach (var (tab, state) in new[] { ("Sit'n'Go", "sit-and-go"), ("Private", "private"), ("VIP", "vip"), ("All-in", "all-in") })
        {
            game.Click(tab);
            camera.Take(WindowType.Lobby, state);
        }

        // Scripted only now, after the ordinary Private tab was taken; coming back from All-in
        // shows it again without rooms.
        game.Script("subType=private", """{"rooms":[]}""");
        game.Click("Private");
        camera.Take(WindowType.Lobby, "empty");
    }

    [Shot]
    public static void Windows(Driver game, Camera camera)
    {
        game.LogIn();
        game.Click("OMAHA");
        foreach (var (tab, window) in new[] { ("VIP", WindowType.BuyVipMessage), ("All-in", WindowType.BuyVipAllInMessage) })
        {
            game.Click(tab);
            camera.Take(window);
            game.Click("Not now");
        }

        game.Click("Create room");
        game.Type("Name your table", "Friday night");
        game.Click("Blinds and buy-in up");
        camera.Take(WindowType.CreateRoom);
        game.Click("Cancel");

        game.Click("Private");
        // Clicks the password part of a room's row, which leads to the password window.
        game.Click<LoadRoom>(row => row.password);
        game.Type("Enter the password", "poker");
        camera.Take(WindowType.JoinPrivateRoom);
    }

    [Shot]
    public static void Duel(Driver game, Camera camera)
    {
        game.LogIn().Watch(new RoomRules("Lisbon", 6, 20) { Bots = 4 });
        var rival = game.Dealer.Seats[0].Player;
        game.World.InviteToDuel(rival, game.World.User);
        game.Wait(1);
        camera.Take(WindowType.PvPGameRequest);
        game.Click("Ignore");

        // The table's seat is matched to the rival by id, and Single throws unless exactly one
        // seat has it. The invitation is ignored first, so the profile can be opened from the
        // seat.
        game.Click(game.Table.Seats.Single(seat => seat.userId == rival.Id).openUserMenu);
        camera.Take(WindowType.ProfileRoot, "at-table");
        game.Click("Play 1x1");
        camera.Take(WindowType.PvPGameRequest_Wait);
    }
}
