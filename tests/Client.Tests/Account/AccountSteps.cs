/*
 * Extends the test driver with steps that click through menus and windows and settle the client
 * before a test looks at it. Opening steps lead to a window, and checking steps read what it
 * shows.
 */
using Poker.Sandbox.Servers.Players;

namespace Poker.Client.Tests.Account;

/// <summary>The steps with which tests of the account windows begin.</summary>
static class AccountSteps
{
    public static Driver WithStore(this Driver game)
    {
        game.WaitUntil(Provider.Instance.InAppManager.IsInitialized);
        return game;
    }

    public static void OpenProfileOf(this Driver game, Player player)
    {
        Provider.Instance.ConnectionManager.GetUserProfile(player.Id);
        game.Settle();
    }

    public static void FromMenu(this Driver game, string entry, string menu = "Menu")
    {
        game.Click(menu);
        game.Click(entry);
        game.Settle();
    }

    public static void AssertMessage(this Driver game, string text)
    {
        // The message has to be in front before its text is sought, and it is closed afterwards,
        // so several messages can be checked in a row.
        Assert.Equal(nameof(WindowType.ViewMessage), game.FrontWindow);
        Assert.Contains(game.Texts, shown => shown.Contains(text, StringComparison.Ordinal));
        game.Click("Close");
    }

    /// <summary>How many tiles each page shows, going right as far as the arrow leads.</summary>
    public static List<int> PageThrough<TTile>(this Driver game) where TTile : Component
    {
        // The page already open counts first, so twelve tiles at ten a page give [10, 2], and an
        // empty page gives [0].
        List<int> pages = [game.Visible<TTile>().Count];
        while (game.CanClick("Next"))
        {
            game.Click("Next");
            pages.Add(game.Visible<TTile>().Count);
        }
        return pages;
    }
}
