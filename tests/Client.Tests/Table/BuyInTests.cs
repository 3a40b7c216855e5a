/*
 * Follows a user's chips into and out of a room: the buy-in window, the refusal of a seat, the
 * rebuy and what happens after the stack is lost. Each test makes its own Driver, because the
 * balance has to be set at login, and disposes of it by a using declaration. The tests of a lost
 * stack share GoAllInAndLose, which fixes the cards of the first hand so that the user is certain
 * to lose. Results are read from the sandbox server's user and from the requests sent.
 */
using Poker.Sandbox.Servers.Dealer;

namespace Poker.Client.Tests.Table;

public sealed class BuyInTests
{
    /// <summary>
    /// On this board the losing hand has only king high, against a pair of aces. Neither player can
    /// make a straight or a flush.
    /// </summary>
    const string LosingCards = "2c 7d";
    const string WinningCards = "As Ah";
    const string Board = "Kd 9s 4h Jc 3d";

    /// <summary>
    /// Amounts go in whole big blinds of 20 unless a limit forbids it. A balance of 1,250 gives 62
    /// blinds, or 1,240; halfway between 200 and 300 gives 240. A limit wins over rounding: 315
    /// stays although the nearest multiple is 320.
    /// </summary>
    [Theory]
    [InlineData(1_250, 200, 2_000, 1f, "", 1_240)]
    [InlineData(5_000, 200, 2_000, 1f, "Plus", 2_000)]
    [InlineData(5_000, 200, 2_000, 1f, "Minus", 1_980)]
    [InlineData(5_000, 200, 2_000, 0f, "Minus", 200)]
    [InlineData(5_000, 200, 300, 0.5f, "", 240)]
    [InlineData(5_000, 200, 315, 1f, "", 315)] // the nearest whole blind lies above the maximum
    [InlineData(215, 210, 2_000, 1f, "Plus", 210)] // the balance in whole blinds lies below the minimum
    [InlineData(5_000, 500, 500, 0.3f, "Minus", 500)]
    public void The_buy_in_stays_within_the_rooms_limits_and_the_balance(
        long balance, long min, long max, float position, string step, long stack)
    {
        using var game = Driver.LoggedIn(player => player.Balance = balance).Watch(TestRooms.Empty with { MinBuyIn = min, MaxBuyIn = max });
        game.Click("Play");
        game.Slide(game.Visible<Slider>().Single(), position);
        if (step != "")
            game.Click(step);
        game.Click("Sit down");
        game.Wait(1);

        Assert.Equal(stack, game.World.User.Seat?.Stack);
        // Play names no particular seat, which the request expresses as -1.
        Assert.Equal("-1", game.Network.To("/sit_in").Single()["placeId"]);
    }

    [Fact]
    public void A_blind_of_zero_still_gives_a_window_that_works()
    {
        using var game = Driver.LoggedIn().Watch(TestRooms.Empty with { BigBlind = 0 });
        game.Click("Play");
        // A blind of zero leaves no unit to round to, and the window must still show an amount.
        game.Slide(game.Visible<Slider>().Single(), 0.5f);
        Assert.True(game.Shows("1.1K"));
    }

    [Fact]
    public void A_seats_button_takes_that_seat_and_standing_up_offers_to_play_again()
    {
        using var game = Driver.LoggedIn().Watch(TestRooms.Empty);
        game.Click<SitDown>(button => button.controller?.placeId == 4);
        game.Click("Sit down");
        game.Wait(4);
        Assert.Equal(4, game.World.User.Seat?.Place);
        Assert.False(game.CanClick("Play"));

        game.Click("Stand up");
        Assert.Null(game.World.User.Seat);
        Assert.True(game.CanClick("Play") && !game.CanClick("Stand up") && !game.CanClick("ChatButton"));
    }

    /// <summary>
    /// The balances are one chip short. The chips needed are the larger of the least buy-in and the
    /// fee, not their sum: a fee of 500 asks for 500. The first case has chips enough and fails on
    /// experience.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 50_000, "You don't have enough experience to play this game")]
    [InlineData(20, 0, 199, "Your chips balance is too low! Need 200")]
    [InlineData(20, 500, 499, "Your chips balance is too low! Need 500")]
    [InlineData(20, 1_500, 1_499, "Your chips balance is too low! Need 1.5K")]
    public void A_seat_beyond_the_users_level_or_balance_is_refused(long blind, long fee, long balance, string message)
    {
        using var game = Driver.LoggedIn(player => player.Balance = balance).Watch(TestRooms.Empty with { BigBlind = blind, Fee = fee });
        game.Click("Play");
        Assert.Equal("ViewMessage", game.FrontWindow);
        Assert.True(game.Shows(message));
    }

    /// <summary>
    /// With 150 on the table 850 is free, which is 840 in whole blinds. A stack that grows to 300
    /// while the window is open leaves 700, so the 840 must shrink. With 10 free, less than a
    /// blind, nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(150, 150, "840")]
    [InlineData(150, 300, "699")]
    [InlineData(150, 1_000, null)]
    [InlineData(990, 990, null)]
    public void A_rebuy_never_takes_the_stack_over_the_maximum(int stackAtOpening, int stackAtConfirming, string? sent)
    {
        using var game = Driver.LoggedIn().SitAt(TestRooms.Empty with { MaxBuyIn = 1_000 });
        var seat = RoomGameManager.Instance!.playerController!;
        seat.SetMoney(stackAtOpening);
        RoomButtonsController.Instance!.ShowButton(RoomButtonName.Rebuy);
        game.Click("Rebuy");
        seat.SetMoney(stackAtConfirming);
        game.Click("Add chips");
        Assert.Equal(sent, game.Network.To("/game/rebuy").SingleOrDefault()?["buyIn"]);
    }

    [Fact]
    public void A_user_who_lost_the_stack_rebuys_and_is_dealt_in_again()
    {
        using var game = LoseEverything(balance: 5_000);
        game.Click("Add chips");
        // The balance pays for two stacks of 800: 5,000 − 1,600 = 3,400.
        Assert.Equal((800, 3_400), (game.World.User.Seat?.Stack, game.World.User.Balance));
        game.AwaitOwnTurn();
    }

    /// <summary>
    /// After the first buy-in of 800, a balance of 5,000 can pay for another stack and leads to the
    /// buy-in window. One of 900 leaves 100 and leads to the offer of chips.
    /// </summary>
    [Theory]
    [InlineData(5_000, "SitIn", "Cancel")]
    [InlineData(900, "BuyNow", "Not now")]
    public void Declining_more_chips_gives_up_the_seat(long balance, string window, string button)
    {
        using var game = LoseEverything(balance);
        Assert.Equal(window, game.FrontWindow);
        game.Click(button);
        Assert.Null(game.World.User.Seat);
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_user_who_cannot_afford_a_rebuy_is_shown_the_shop()
    {
        using var game = LoseEverything(balance: 900);
        game.Click("Buy chips");
        game.WaitUntil(() => game.FrontWindow == "BuyChips", 10);
    }

    [Fact]
    public void Automatic_rebuy_refills_the_stack_without_a_window()
    {
        using var game = Driver.LoggedIn().Watch(TestRooms.Empty);
        game.Click("Options");
        // The option is set while watching one room, and has to hold in the room joined
        // afterwards.
        game.Click<LeftUiCheckBoxLogic>(box => box.ident == LeftUiCheckBoxLogic.Ident.AutoRebuy);
        game.Click("Leave table");

        GoAllInAndLose(game);
        // The helper returns once the seat has run out of money, so a stack of 800 here can only
        // come from the refill.
        game.WaitUntil(() => game.World.User.Seat?.Stack == 800);
        Assert.Null(game.FrontWindow);
    }

    /// <summary>
    /// Returns with the window after the loss open and at rest. The caller must dispose of the
    /// driver.
    /// </summary>
    static Driver LoseEverything(long balance)
    {
        var game = Driver.LoggedIn(player => player.Balance = balance);
        GoAllInAndLose(game);
        game.WaitUntil(() => game.FrontWindow is not null);
        game.Settle();
        return game;
    }

    static void GoAllInAndLose(Driver game)
    {
        // The cards have to be fixed before the first hand is dealt, so nothing may wait between
        // sitting down and this call.
        game.SitAt(TestRooms.HeadsUp with { MaxBuyIn = 800 }).StackFirstHand(LosingCards, WinningCards, Board);
        game.AwaitOwnTurn();
        game.Click("All in");
        game.PlayOthersUntil(() => game.World.User.Seat?.Status == SeatStatus.NoMoney);
    }
}
