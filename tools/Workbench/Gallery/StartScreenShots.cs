/*
 * Pictures the start screen, its two menus and the jackpot window in one session. Each menu is
 * closed before the next click, or it would still lie over the following picture.
 */
namespace Poker.Workbench;

/// <summary>The start screen, its menus and the jackpot window.</summary>
static class StartScreenShots
{
    [Shot]
    public static void StartScreen(Driver game, Camera camera)
    {
        game.LogIn(user => (user.Balance, user.Vip) = (125_400, 3));
        game.Wait(3);
        camera.Take(WindowType.StartScreen);

        game.Click("More");
        camera.Take(WindowType.StartScreen, "more-menu");
        game.Click("Outside");

        game.Click("Menu");
        camera.Take(WindowType.StartScreen, "side-menu");
        game.Click("Close");

        game.Click("JACKPOT");
        camera.Take(WindowType.Jackpot);
    }
}
