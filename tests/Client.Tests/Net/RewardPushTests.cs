/*
 * Pushes news of rewards into a logged-in client, or has it collect a bonus, and checks what the
 * user gets to see. Each theory has a row in which the news counts and others in which one
 * condition is missing, so a failing row points to the condition. The results are read from
 * windows, from the start screen, from Facebook stories and from the requests sent in answer.
 */
using Poker.Client.Tests.Table;
using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Net;

/// <summary>Which news of an achievement, a jackpot, a VIP package or a time bonus reaches the user.</summary>
public sealed class RewardPushTests
{
    /// <summary>
    /// The first row has its numbers as strings and still counts. The others each spoil one thing:
    /// the player is 0, the achievement is unknown, or the bonus is empty.
    /// </summary>
    [Theory]
    [InlineData(""" "playerId":"999","achievementId":"2","bonus":700 """, true)]
    [InlineData(""" "playerId":0,"achievementId":2,"bonus":700 """, false)]
    [InlineData(""" "playerId":999,"achievementId":4711,"bonus":700 """, false)]
    [InlineData(""" "playerId":999,"achievementId":2,"bonus":"" """, false)]
    public void An_achievement_needs_a_player_a_bonus_and_an_entry_in_the_catalogue(string members, bool isShown)
    {
        using var game = Driver.LoggedIn();
        game.Push("player_x", "AchievementEvent", $"{{{members}}}");

        Assert.Equal((isShown ? "NewAchievement" : null, isShown), (game.FrontWindow, game.Shows("On a Roll")));
    }

    [Theory]
    [InlineData(true, ""","amount":"15000" """, true)]
    [InlineData(true, "", false)]
    [InlineData(false, ""","amount":"15000" """, false)]
    public void Only_the_user_s_own_jackpot_is_shown_and_only_once_the_winners_are_known(bool isOwn, string amount, bool isShown)
    {
        using var game = Driver.LoggedIn().Watch(TestRooms.Empty);
        var winnerId = isOwn ? game.World.User.Id : 4711;

        game.Push("lobby", "JackpotEvent", $$"""{"winnerId":"{{winnerId}}"{{amount}}}""");
        // The amount is known by now but the winning hand is not, so the window has to wait for
        // the list of winners.
        Assert.Null(game.FrontWindow);
        game.Table.winners = [new Winner { playerId = winnerId, userName = "Ann", shortDescription = "SF" }];
        game.Settle();

        Assert.Equal((isShown, isShown), (game.Shows("Straight Flush"), game.Shows("15K")));
    }

    /// <summary>
    /// The user starts with VIP 1. An own update to 2 is worn and told once, an own 0 takes the
    /// badge away without a story, and another's 2 leaves the 1 in place.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2, 1, 0)]
    [InlineData(true, 0, 0, 0, 0)]
    [InlineData(false, 2, 1, 0, 1)]
    public void The_user_s_own_VIP_is_worn_and_told_of_while_another_s_is_marked_read(bool isOwn, int vip, int worn, int stories, int read)
    {
        using var game = new Driver().LogInWithFacebook(user => user.Vip = 1);
        game.Facebook.Answer = Answer.Confirm;
        var buyer = isOwn ? game.World.User.Id : 4711;

        game.Push("player_x", "NotificationEvent", $$"""
            {"type":"vip_update","details":{"id":"e1","buyer":{"id":{{buyer}} },"vip":{{vip}} } }
            """);

        Assert.Equal((worn, worn > 0), (PlayerHolder.Instance.userInfo.vip, game.Find<StartScreenUserData>().vip.Object.IsActive));
        Assert.Equal((stories, read), (game.Facebook.Stories.Count, game.Network.To("/read_event").Count));
    }

    [Theory]
    [InlineData("""{"success":true,"amount":500,"bonus":{"ready":false,"seconds":60}}""", "$ 1.5K", "GetTimeBonus")]
    [InlineData("""{"success":false,"amount":500}""", "$ 1K", null)]
    [InlineData("<html>", "$ 1K", null)]
    public void A_time_bonus_is_paid_only_when_it_was_collected_and_is_refreshed_either_way(string reply, string balance, string? window)
    {
        using var game = Driver.LoggedIn(user => user.Balance = 1000);
        game.Script("/users/collect", reply);
        // Drops the requests of the login, so that the one for bonuses found at the end must have
        // followed the collecting.
        game.Forget();

        Provider.Instance.ConnectionManager.CollectBonus("time");
        game.Settle();

        Assert.Equal((balance, window), (game.Find<StartScreenUserData>().moneyData.Value, game.FrontWindow));
        Assert.Contains(game.Network.To("/users/details"), request => request["list"] == "bonuses");
    }
}
