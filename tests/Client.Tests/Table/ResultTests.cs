/*
 * Plays or feeds in the endings of hands and sit and gos, and checks the windows that announce
 * them and what closing those does. Where cards matter, StackFirstHand fixes both hands and the
 * board before play, so the outcome is known in advance. The user is called Ann Lee because the
 * result windows show the winner's name.
 */
namespace Poker.Client.Tests.Table;

public sealed class ResultTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn(player => player.Name = "Ann Lee");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("OK")]
    [InlineData("Share")]
    public void A_sit_and_go_is_played_to_its_result_and_left(string button)
    {
        // The user's pair of aces stands against a hand that never pairs, so going all in wins the
        // duel in its first hand.
        game.SitAt(TestRooms.Duel).StackFirstHand("As Ah", "2c 7d", "Kd 9s 4h Jc 3d");
        Assert.Equal("500", game.Network.To("/sitngo/sit_in").Single()["buyIn"]);
        game.AwaitOwnTurn();
        Assert.False(game.CanClick("Sit out") || game.CanClick("Rebuy"));

        game.Click("All in");
        game.PlayOthersUntil(() => game.FrontWindow == "SNG_Winner");
        // The first set must be contained in the texts on screen; other texts may be there too.
        Assert.Superset(new HashSet<string> { "Ann", "The 1 place in Sit'N'Go", "1K Chips" }, game.Texts.ToHashSet());
        game.Settle();
        Assert.Contains("Zr_poker_SitNGoWinner", game.Audio.Played);

        game.Click(button);
        Assert.Null(game.World.User.Table);
        Assert.False(game.Shows(WindowType.SNG_Winner));
    }

    [Fact]
    public void Results_come_one_after_the_other_and_only_the_winners_ends_the_visit()
    {
        game.Watch(TestRooms.Empty with { Fee = 500 });
        Assert.True(game.Shows("Waiting for 6 players"));
        // Both results are handed over before either is closed, so the second must wait its turn
        // behind the first. Neither is first place, so the user remains at the table afterwards.
        foreach (var place in new[] { 3, 2 })
            PopupViewManager.Instance.SetSitNGoWinner(new SitNGoWinner("12500", "0", "7", "Bo", "1", "1", "0", place, ""));
        game.Settle();

        Assert.True(game.Shows("The 3th place in Sit'N'Go") && game.Shows("12.5K Chips"));
        game.Click("OK");
        Assert.True(game.Shows("The 2nd place in Sit'N'Go"));
        game.Click("Close");
        Assert.Null(game.FrontWindow);
        Assert.NotNull(game.World.User.Table);
    }

    [Fact]
    public void A_royal_flush_wins_the_jackpot_on_show()
    {
        // The flop completes the royal flush from ten to ace in spades; the last two cards change
        // nothing.
        game.SitAt(TestRooms.HeadsUp).StackFirstHand("As Ks", "2c 7d", "Qs Js Ts 4h 3d");
        Assert.True(game.Shows("1,284,500 $"));
        game.World.Options.Rewards = true;
        game.World.User.Achievements.AddRange(Enumerable.Range(1, 24));
        game.PlayUntil(() => game.FrontWindow == "JackpotWinner");

        Assert.True(game.Shows("Royal Flush") && game.Shows("Ann Lee") && game.Shows("1,285,500 Chips"));
        // Compares pictures without regard to their order, and skips card places that are not in
        // use.
        Assert.Equivalent(
            new[] { "ACE", "KING", "QUEEN", "JACK", "TEN" }.Select(rank => Art.Card(rank + "_SPADES")),
            game.Find<JackpotWinner>().cards.Where(card => card.Object.IsActive).Select(card => card.Sprite));
    }

    [Fact]
    public void The_combinations_page_counts_the_hands_won()
    {
        // The third ace on the board makes three of a kind, the hand counted below under 3K.
        game.SitAt(TestRooms.HeadsUp).StackFirstHand("As Ah", "2c 7d", "Ad 9s 4h Jc 3d");
        game.PlayUntil(() => game.Dealer.HandsPlayed == 1);
        game.Click("Leave table");
        // The page is chosen before the profile is requested, so that the window opens on it.
        PopupViewManager.Instance.profilePage = ProfilePage.Combinations;
        Provider.Instance.ConnectionManager.GetProfile();
        game.Settle();

        // Rows are keyed by their combination; two rows with the same key would make ToDictionary
        // throw.
        var won = game.Visible<CombinationInit>().ToDictionary(row => row.init, row => row.Object.Require<Text>().Value);
        Assert.Equal((10, "Won: 1", "Won: 0"), (won.Count, won["3K"], won["SF"]));
        Assert.False(game.Shows("(+0XP.)"));
    }
}
