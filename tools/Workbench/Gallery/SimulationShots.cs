/*
 * Opens the simulated store, login and share dialogs in turn over one backdrop and pictures each.
 * The local Take cancels its dialog at the end, so that the next one does not open on top of it.
 */
namespace Poker.Workbench;

/// <summary>The dialogs of the sandbox's simulated services.</summary>
static class SimulationShots
{
    [Shot]
    public static void Dialogs(Driver game, Camera camera)
    {
        game.LogIn();
        // The purchase below looks its product up by id, so the store has to be initialized first.
        game.WaitUntil(Provider.Instance.InAppManager.IsInitialized);
        var link = new Uri("https://poker.test/");
        var story = new FacebookStory("", link, "Alex won the jackpot", "2,500,000 chips", "Come and take a seat at the table.", link, "");
        Runtime.Stage.Add(Ui.Screen().On(Art.Backdrop));

        Take("store", () => ((IStoreController)game.Store).Purchase(game.Store.Products["chips.pile"]));
        Take("login", () => game.Facebook.LogInWithReadPermissions([], _ => { }));
        Take("share", () => game.Facebook.FeedShare(story, _ => { }));

        void Take(string name, Action open)
        {
            open();
            game.Settle();
            camera.Take($"Simulation-{name}");
            game.Click("Cancel");
        }
    }
}
