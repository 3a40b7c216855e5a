/*
 * Plays the invitation to a game for two from both sides. The host sends 1x1, the guest answers
 * 1x1_accept or 1x1_refuse, and the host then sets up a room and sends 1x1_ready, or 1x1_failed if
 * it comes to nothing. The aaid of the invitation is repeated in the answers to it. Bots answer by
 * themselves as Agreeable tells them, while PushMessage delivers a message of the test's own
 * making in a bot's name. Most tests start with Invite or end with SitDownWith.
 */
using Poker.Client.Tests.Account;
using Poker.Sandbox.Servers.Dealer;
using Poker.Sandbox.Servers.Players;

namespace Poker.Client.Tests.Navigation;

public sealed class DuelTests : IDisposable
{
    /// <summary>
    /// The big blind of 50 and the turn of 15 seconds are what a duel has to copy; the six seats
    /// are not, as a duel has two.
    /// </summary>
    static readonly RoomRules Stakes = new("Origin", 6, 50) { Bots = 3, TurnSeconds = 15 };

    readonly Driver game = Driver.LoggedIn();

    Player Rival => game.World.Bots[0];
    Player Stranger => game.World.Bots[1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_invited_player_follows_to_a_room_with_the_same_stakes_where_a_hand_is_played()
    {
        // The invitation goes through the menu of a seat, so the rival must be someone who sits at
        // this table.
        var rival = game.Watch(Stakes).Dealer.Seats[0].Player;
        game.Click(game.Table.Seats.Single(seat => seat.userId == rival.Id).openUserMenu);
        game.Click("Play 1x1");
        Assert.Equal(nameof(WindowType.PvPGameRequest_Wait), game.FrontWindow);

        SitDownWith(rival);

        var rules = game.Dealer.Rules;
        Assert.Equal(($"{game.World.User.Name} VS {rival.Name}", 2, 50, 15), (rules.Name, rules.Seats, rules.BigBlind, rules.TurnSeconds));
        // The fixed seed makes the hand repeatable.
        game.PlayHand(new Random(1));
        game.AssertTableMatchesDealer();
        Assert.Equal(["1x1", "1x1_ready"], game.SentMessages().Select(message => message.Type));
    }

    [Fact]
    public void A_host_who_has_been_at_no_table_plays_for_the_lowest_stakes()
    {
        PlayerHandler.Instance.InviteToDuel(Rival.Id.ToText(), guestPhoto: null);

        SitDownWith(Rival);

        // With no earlier table to copy from, the big blind falls to 20.
        Assert.Equal((2, 20), (game.Dealer.Rules.Seats, game.Dealer.Rules.BigBlind));
    }

    [Theory]
    [InlineData("start screen")]
    [InlineData("lobby")]
    [InlineData("cash table")]
    [InlineData("Sit'n'Go")]
    public void An_accepted_invitation_leads_to_the_host_s_room_from_anywhere(string place)
    {
        // Only the move matters, so the result is discarded. The last arm is the start screen,
        // where the login has already left the user.
        _ = place switch
        {
            "lobby" => game.InLobby(),
            "cash table" => game.SitAt(Stakes with { Bots = 0, BotsKeepCompany = false }),
            "Sit'n'Go" => game.Watch(Stakes with { Fee = 500 }),
            _ => game,
        };
        game.World.InviteToDuel(Rival, game.World.User);
        game.Settle();

        game.Click("Accept");

        SitDownWith(Rival);
        Assert.False(game.Shows("Waiting for"));
        game.FromMenu("Leave table");
        // Leaving the duel must end in a lobby that is filled and has no window over it.
        game.WaitUntil(() => game.FrontWindow is null && game.Rows().Count > 0, seconds: 2);
    }

    [Theory]
    [InlineData("Ignore")]
    [InlineData("Close")]
    [InlineData(null)]
    public void Every_way_out_of_the_request_refuses_it(string? button)
    {
        game.PushMessage(Rival, new { type = "1x1", aaid = "77" });
        // This click lands on the window itself and must not count as an answer. The row without a
        // button clicks 500 to the left instead, beside the window, and that refuses.
        game.ClickAt(Vector2.Zero);
        Assert.Empty(game.SentMessages());

        if (button is null)
            game.ClickAt(new Vector2(-500, 0));
        else
            game.Click(button);

        // Exactly one refusal, with the aaid of the request.
        Assert.Equal([("1x1_refuse", Rival.Id, "77")], game.SentMessages());
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_player_who_refused_is_not_asked_again_for_a_minute()
    {
        Rival.Agreeable = false;
        game.Watch(Stakes);

        // Each pair is the wait before an attempt and the total of messages sent after it. The
        // second attempt is declined on the spot without a message; after sixty seconds a new one
        // goes out.
        foreach (var (pause, invitations) in new[] { (0, 1), (0, 1), (60, 2) })
        {
            game.Wait(pause);
            Invite(Rival);
            game.WaitUntil(() => game.Shows("DECLINED"));
            game.Click("OK");
            Assert.Null(game.FrontWindow);
            Assert.Equal(invitations, game.SentMessages().Count);
        }
    }

    [Fact]
    public void Answers_that_nobody_asked_for_leave_the_user_at_his_table()
    {
        var table = game.Watch(Stakes).Dealer;
        // The scripted reply takes the server's place, so Rival does not receive the invitation
        // and cannot answer before the messages below.
        game.Script("/send_private_message", "{}");
        Invite(Rival);
        var aaid = game.SentMessages().Single().Aaid;

        // Each of these four has one thing wrong: the sender, the aaid, the sender again, and a
        // 1x1_ready that comes from the guest instead of the host.
        game.PushMessage(Stranger, new { type = "1x1_accept", aaid });
        game.PushMessage(Rival, new { type = "1x1_accept", aaid = aaid + "0" });
        game.PushMessage(Stranger, new { type = "1x1_refuse", aaid });
        game.PushMessage(Rival, new { type = "1x1_ready", aaid, roomId = game.World.Tables[0].Id });
        game.Wait(2);

        Assert.Same(table, game.Dealer);
        Assert.Equal(nameof(WindowType.PvPGameRequest_Wait), game.FrontWindow);
        // The right sender with the right aaid is obeyed, so the invitation was still open and the
        // others were ignored for what they contained.
        game.PushMessage(Rival, new { type = "1x1_accept", aaid });
        Assert.NotSame(table, game.Dealer);
    }

    [Fact]
    public void The_acceptance_of_a_cancelled_invitation_is_called_off()
    {
        var table = game.Watch(Stakes).Dealer;
        Invite(Rival);
        game.Click("Cancel");
        game.OpenProfileOf(Stranger);

        // Time for Rival's answer to arrive after the cancellation; it must not take the host from
        // his table.
        game.Wait(3);

        Assert.Same(table, game.Dealer);
        Assert.Equal([("1x1", Rival.Id), ("1x1_failed", Rival.Id)], game.SentMessages().Select(message => (message.Type, message.To)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 1.4)]
    public void The_late_answer_to_a_cancelled_invitation_does_not_spoil_the_next(bool accepts, double secondsBetween)
    {
        Stranger.Agreeable = accepts;
        game.Watch(Stakes);
        Invite(Stranger);
        game.Click("Cancel");
        game.Wait(secondsBetween);

        // Stranger's answer may still be on its way, and must neither close this invitation nor be
        // taken for Rival's.
        Invite(Rival);

        SitDownWith(Rival);
    }

    [Theory]
    [InlineData("/leave_room")]
    [InlineData("/create_room")]
    [InlineData("/join_room")]
    public void A_game_that_cannot_be_set_up_is_called_off_and_leaves_no_loader(string refused)
    {
        game.Watch(Stakes);
        // Refused only once, so that the user can still leave the table or load the lobby
        // afterwards.
        game.World.Faults.Refuse(refused, times: 1);
        Invite(Rival);

        game.WaitUntil(() => game.FrontWindow == nameof(WindowType.ViewMessage));
        game.Click("OK");
        // Whether he is still at a table depends on which step was refused; both ways must end in
        // a filled lobby.
        if (game.Shows(WindowType.Room))
            game.FromMenu("Leave table");

        Assert.Equal(["1x1", "1x1_failed"], game.SentMessages().Select(message => message.Type));
        Assert.Null(game.FrontWindow);
        Assert.NotEmpty(game.Rows());
    }

    [Fact]
    public void A_request_that_was_called_off_goes_away_and_nobody_is_invited_away_from_a_table()
    {
        game.PushMessage(Rival, new { type = "1x1", aaid = "1" });
        // Another sender's 1x1_failed leaves the request open.
        game.PushMessage(Stranger, new { type = "1x1_failed", aaid = "2" });
        Assert.Equal(nameof(WindowType.PvPGameRequest), game.FrontWindow);
        // The aaid differs from that of the request, yet the window closes: here the sender
        // decides.
        game.PushMessage(Rival, new { type = "1x1_failed", aaid = "2" });
        Assert.Null(game.FrontWindow);

        game.OpenProfileOf(Rival);
        // Shows that the profile is ready for use, so the missing duel button is not just late.
        Assert.True(game.CanClick("Send gift"));
        Assert.False(game.CanClick("Play 1x1"));
    }

    void Invite(Player guest)
    {
        game.OpenProfileOf(guest);
        // The button need not be ready as soon as the profile opens.
        game.WaitUntil(() => game.CanClick("Play 1x1"));
        game.Click("Play 1x1");
    }

    void SitDownWith(Player rival)
    {
        game.WaitUntil(() => game.CanClick("Sit down"), seconds: 10);
        game.Click("Sit down");
        game.WaitUntil(() => game.Dealer.Seats.Count == 2, seconds: 10);
        game.Settle();
        // Compared as sets, because it does not matter who has which seat.
        Assert.Equal(new[] { game.World.User, rival }.ToHashSet(), game.Dealer.Seats.Select(seat => seat.Player).ToHashSet());
    }
}
