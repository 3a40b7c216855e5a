namespace Poker.Client.Tests.Social;

/// <summary>Walks that several social tests take.</summary>
static class SocialSteps
{
    /// <summary>From the start screen to the start page of a club on the first page of the list.</summary>
    public static void JoinClub(this Driver game, string name)
    {
        game.Click("Clubs");
        game.Click("Join a club");
        game.Click(name);
        game.Settle();
    }

    /// <summary>From the start screen to the table of the first buddy who plays.</summary>
    public static void FollowABuddy(this Driver game)
    {
        game.Click("Buddies");
        game.Click<BuddieFrame>();
        game.WaitUntil(() => game.Shows(WindowType.Room) && game.FrontWindow is null);
    }

    /// <summary>Clicks an arrow of a carousel, and waits until its pages rest.</summary>
    public static void Turn(this Driver game, string arrow)
    {
        game.Click(arrow);
        game.WaitUntil(() => !game.Find<Carousel>().isMoving, seconds: 3);
    }

    /// <summary>Answers the next request for a tab's top list with "Player1", "Player2" and so on.</summary>
    public static void ScriptTop(this Driver game, string tab, int entries)
    {
        var kind = tab.ToLowerInvariant();
        var list = Enumerable.Range(1, entries).Select(rank => new { id = 9000 + rank, name = $"Player{rank}", rank });
        game.Script("/top/" + kind, $$"""{"success":true,"top_chips_{{kind}}":{{Json.Write(list.ToArray())}}}""");
    }

    /// <summary>Has another window take over from the current one, and closes it again.</summary>
    public static void Interrupt(this Driver game)
    {
        PopupViewManager.Instance.ShowMessage("Something happened");
        game.Settle();
        game.Click("Close");
    }
}
