/*
 * Pictures the leaderboard window in two skins. Each shot logs in, opens the window through
 * ClickInSkin, and then moves through its tabs, search box and pages by the names of the controls,
 * with waits before the pictures that follow a search or a page turn.
 */
namespace Poker.Workbench;

/// <summary>The leaderboards of the skins that the game does not use.</summary>
static class OlderLeaderboardShots
{
    [Shot]
    public static void Rows(Driver game, Camera camera)
    {
        game.LogIn().ClickInSkin("Leaderboard", GameSkinType.CasinoZelmo);
        camera.Take(WindowType.Leaderboard, "older");

        // Scripted before the click on Friends, so that the tab shows a single friend whose name
        // is made of the widest letter.
        game.Script("/top/friends", """{"success":true,"top_chips_friends":[{"id":1,"name":"WWWWWWWWWWWWWWWW","facebook":"1"}]}""");
        game.Click("Friends");
        game.Type("Search by name", "nobody");
        game.Wait(1.5);
        camera.Take(WindowType.Leaderboard, "older-few");

        game.Type("Search by name", "a");
        game.Click("Online");
        game.Click("World");
        game.Click("Next");
        game.Wait(2);
        camera.Take(WindowType.Leaderboard, "older-world");
    }

    [Shot]
    public static void Pages(Driver game, Camera camera)
    {
        game.LogIn().ClickInSkin("Leaderboard", GameSkinType.Casino);
        camera.Take(WindowType.Leaderboard, "pages");
        game.Click("Buddies");
        game.Click("Next");
        game.Wait(2);
        camera.Take(WindowType.Leaderboard, "pages-buddies");
    }
}
