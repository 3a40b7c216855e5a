/*
 * Photographs the login panel, the loaders and the plain message windows. Login stops short of
 * logging in, while Messages logs in and then opens one window after another with sample text.
 */
namespace Poker.Workbench;

/// <summary>The login panel, the loaders and the message windows.</summary>
static class CoreShots
{
    [Shot]
    public static void Login(Driver game, Camera camera)
    {
        game.Start();
        camera.Take("LoginPanel");
        // Stalled before the click, so the login stays pending and the loader is still up when
        // taken.
        game.World.Faults.Stall("/auth/");
        game.Click("Play as guest");
        camera.Take(WindowType.Loader);
    }

    [Shot]
    public static void Messages(Driver game, Camera camera)
    {
        game.LogIn();
        var friend = game.World.Bots[0];
        Show(WindowType.ViewMessage, "User is not currently sitting at a table");
        Show(WindowType.SitDownError, "This seat has just been taken.");
        Show(WindowType.LevelUp, "12");
        Show(WindowType.YouAreVip, friend.Name, friend.Photo);
        Show(WindowType.Success, friend.Photo);
        Show(WindowType.Welcome);

        Provider.Instance.ApplicationManager.SendSimpleLoader(true);
        game.Settle();
        camera.Take(WindowType.SimpleLoader);

        // Closes through the manager, so it also works for windows without a close button.
        void Show(WindowType type, params string[] slots)
        {
            PopupViewManager.Instance.OpenPopup(type, WindowState.Null, slots);
            game.Wait(0.7);
            camera.Take(type);
            PopupViewManager.Instance.ClosePopup();
        }
    }
}
