/*
 * Exercises payments, gifts, buddies, clubs, top lists and bonuses by sending requests to a
 * simulated world. Two visitors share that world: one acts, and the other receives or competes.
 * Try hands back an error code, with 0 for success, while the pushed events are looked up
 * afterwards by type. Time moves only when a test advances the world, so waiting for a day costs
 * nothing. Bonuses, rewards and sociable bots are switched on by the tests that need them.
 */
using Poker.Sandbox.Servers;
using Poker.Sandbox.Servers.Dealer;
using Poker.Sandbox.Servers.Wire;

namespace Poker.Sandbox.Tests.Servers;

public class CasinoTests
{
    const string Validate = "/api/v1/payments/validate/";

    readonly World world = Visitor.QuietWorld();
    readonly Visitor user;
    readonly Visitor friend;

    /// <summary>
    /// xUnit builds a new instance for each test, so balances, events and clubs do not carry over
    /// from one test to the next.
    /// </summary>
    public CasinoTests() => (user, friend) = (new Visitor(world), new Visitor(world, "friend"));

    [Fact]
    public void A_purchase_is_credited_once_for_each_transaction()
    {
        user.Do(Validate, "details=receipt&product=chips.stack&order_id=1");
        // The same user may repeat a transaction, as after a lost reply, and it succeeds without a
        // second credit. For another user the same order is refused.
        user.Do(Validate, "details=receipt&product=chips.stack&order_id=1");
        Assert.NotEqual(0, friend.Try(Validate, "details=receipt&product=chips.stack&order_id=1"));
        Assert.NotEqual(0, user.Try(Validate, "details=receipt&product=nothing&order_id=2"));
        // Order 2 was refused just before with an unknown product, and that must not use it up.
        user.Do(Validate, "details=receipt&product=vip.gold&order_id=2");

        // From 50,000 the stack adds 120,000 and the VIP product 300,000. A third entry would mean
        // that the repeat was credited.
        Assert.Equal([170_000, 470_000], user.Notifications("balance_update").Select(update => update.Number("balance")));
        Assert.Equal("2", Assert.Single(user.Notifications("vip_update")).Text("vip"));
    }

    [Fact]
    public void A_present_reaches_its_receiver_only_once_it_is_paid()
    {
        var order = user.Post("/api/v1/gifts/send_chips", $"user_id={friend.Player.Id}&id=2").Text("id");
        // The order was made for present 2, which chips.stack pays for; another product must not
        // release it.
        Assert.NotEqual(0, user.Try(Validate, $"details=receipt&product=chips.handful&order_id=1&request_id={order}"));
        Assert.Equal(50_000, friend.Player.Balance);

        user.Do(Validate, $"details=receipt&product=chips.stack&order_id=1&request_id={order}");
        user.Do(Validate, $"details=receipt&product=chips.stack&order_id=1&request_id={order}");
        // The sender pays through the purchase and not from his chips, so only the receiver's
        // balance changes, and only once despite the repeat.
        Assert.Equal((50_000, 170_000), (user.Player.Balance, friend.Player.Balance));

        var arrival = Assert.Single(friend.Notifications("balance_update"));
        Assert.Equal(user.Player.Name, arrival["sender"]!.Text("name"));
        // The event stays with the player until it is read by its id.
        friend.Do("/api/v1/users/read_event", $"id={arrival["id"]}");
        Assert.Empty(friend.Player.Events);
    }

    [Fact]
    public void Chips_are_sent_up_to_the_daily_limit()
    {
        int Send() => user.Try("/api/v1/gifts/send_chips", $"user_id={friend.Player.Id}");

        // Array elements run from left to right, so the fourth call is the one over the limit.
        // Each accepted one moves 1,000 chips.
        Assert.Equal([0, 0, 0, ErrorCode.DailyLimit], [Send(), Send(), Send(), Send()]);
        Assert.Equal(0, user.Get("/api/v1/gifts/get_chips_limit").Number("amount"));
        Assert.Equal((47_000, 53_000), (user.Player.Balance, friend.Player.Balance));

        world.Advance(86_400);
        // A day later the limit is open again, so only money can stop him: the first 1,000 leaves
        // 999, too little for the second.
        user.Player.Balance = 1_999;
        Assert.Equal([0, ErrorCode.NotEnoughMoney], [Send(), Send()]);
    }

    [Fact]
    public void An_accepted_gift_shows_at_the_seat_and_in_the_profile()
    {
        int Send(int gift) => user.Try("/api/v1/gifts/send", $"user_id={friend.Player.Id}&id={gift}");
        friend.Sit(world.Tables[0], 800);
        // The sender has to be in the friend's room to be told what shows at the seat there.
        user.Join(world.Tables[0]);

        Assert.Equal([0, 0, ErrorCode.NotEnoughMoney], [Send(2), Send(5), Send(30)]);
        // Offers come in the order sent, so offers[0] is gift 2 and offers[1] is gift 5.
        var offers = friend.Notifications("gift").ConvertAll(offer => offer["gift"]!.Text("id"));
        friend.Do("/api/v1/gifts/refuse", $"id={offers[0]}");
        friend.Do("/api/v1/gifts/accept", $"id={offers[1]}");
        Assert.NotEqual(0, friend.Try("/api/v1/gifts/accept", $"id={offers[1]}"));

        // Assert.Single also proves that the refused gift never showed at the seat.
        Assert.Equal("Beer", Assert.Single(user.All("InboxEvent"))["value"]!["gift"]!.Text("name"));
        Assert.Equal(5, Assert.Single(user.Get($"/api/v1/users/{friend.Player.Id}/profile").List("gifts")).Number("gift_id"));
        friend.Do("/api/v1/users/settings", "block_gifts=1");
        // The gifts sent before cost 150 in all, and the blocked one takes nothing more.
        Assert.Equal((ErrorCode.GiftsBlocked, 49_850), (Send(2), user.Player.Balance));
    }

    [Fact]
    public void What_came_while_offline_waits_and_chips_are_told_once()
    {
        IEnumerable<string> WaitingAtLogin()
        {
            user.LogIn();
            return user.Details.List("events").Select(pending => pending.Text("type"));
        }

        // With the user cut off, the three events below can only reach him through the details of
        // his next login.
        world.Disconnect(user);
        world.SendGift(world.Bots[^1], user.Player);
        world.SendChips(world.Bots[^1], user.Player, 500);
        world.RequestBuddy(world.Bots[^1], user.Player);

        Assert.Equal(["gift", "chips_usd", "buddy_request"], WaitingAtLogin());
        // Chips need no answer, so one telling clears them, while the gift and the request wait
        // for a decision.
        Assert.Equal(["gift", "buddy_request"], WaitingAtLogin());
    }

    [Fact]
    public void Buddies_are_asked_for_accepted_and_deleted()
    {
        var (me, him) = ($"id={user.Player.Id}", $"id={friend.Player.Id}");
        // Nobody has asked yet, so there is nothing to accept.
        Assert.NotEqual(0, friend.Try("/api/v1/users/accept", me));
        user.Do("/api/v1/users/request", him);
        friend.Do("/api/v1/users/accept", me);
        Assert.Equal(friend.Player.Id, Assert.Single(user.Notifications("buddy_accepted"))["receiver"]!.Number("id"));

        var secondPage = user.Get("/api/v1/users/buddies", "online=0&page=2&perPage=10");
        // Thirteen buddies in pages of ten leave three for the second page.
        Assert.Equal((13, 3), (secondPage.Number("bTotal"), secondPage.List("buddies").Count));

        friend.Do("/api/v1/users/delete", me);
        friend.Do("/api/v1/users/settings", "block_requests=1");
        // The friend did the deleting, yet the user's own list has to lose him too.
        Assert.DoesNotContain(friend.Player, user.Player.Buddies);
        Assert.Equal(ErrorCode.RequestsBlocked, user.Try("/api/v1/users/request", him));

        user.Do("/api/v1/users/request", $"id={world.Bots[^1].Id}");
        // A bot takes a moment to accept, so the clock must move before the check.
        world.Advance(3);
        Assert.Contains(world.Bots[^1], user.Player.Buddies);
    }

    [Fact]
    public void A_new_users_buddies_can_be_followed_on_both_servers()
    {
        var rooms = user.Get("/lobby/get_rooms", "game=all").List("rooms").ConvertAll(room => room.Text("roomId"));
        var buddies = user.Get("/api/v1/users/buddies", "online=1&page=0&perPage=0").List("buddies");

        // This also keeps the loop below from passing on an empty list.
        Assert.Equal([1, 2], buddies.Select(buddy => buddy.Number("serverId")).Distinct());
        Assert.All(buddies, buddy =>
        {
            var where = user.Post("/api/v1/users/check", $"list[]={buddy["id"]}").List("people")[0];
            Assert.Contains(where.Text("gameInfo"), rooms);
            // The room belongs to the buddy's server, so the login there has to come before the
            // join.
            user.LogIn((int)where.Number("serverId"));
            user.Do("/poker/join_room", $"roomId={where["gameInfo"]}");
        });
    }

    [Fact]
    public void A_club_is_founded_found_joined_and_left()
    {
        Assert.NotEqual(0, user.Try("/api/v1/clubs/create", "name=night owls&pic=owl.png"));
        user.Do("/api/v1/clubs/create", "name=Testers&pic=owl.png");
        // Part of the name in another case is enough to find the club.
        var id = Assert.Single(friend.Get("/api/v1/clubs/", "q=test&page=1&perPage=4").List("list")).Text("id");
        friend.Do($"/api/v1/clubs/{id}/join");
        Assert.NotEqual(0, friend.Try($"/api/v1/clubs/{id}/join"));

        Assert.Equal("2", user.Get($"/api/v1/clubs/{id}/info")["info"]!.Text("users"));
        // With one member to a page, the second page holds the second of two.
        Assert.Single(user.Get($"/api/v1/clubs/{id}/people", "page=2&perPage=1&order=xp").List("people"));
        Assert.Equal(2, user.Get("/api/v1/top/club").List("top_chips_club").Count);

        friend.Do($"/api/v1/clubs/{id}/leave");
        Assert.Null(friend.Get("/api/v1/users/details", "list=club")["club"]);
    }

    [Theory]
    [InlineData("friends")]
    [InlineData("country")]
    [InlineData("world")]
    public void A_top_list_is_in_order_and_holds_the_user(string name)
    {
        // The name goes into both the path and the key of the list in the reply.
        var entries = user.Get($"/api/v1/top/{name}").List($"top_chips_{name}");
        var balances = entries.ConvertAll(entry => entry.Number("balance"));

        Assert.Equal(balances.OrderDescending(), balances);
        Assert.InRange(entries.Count, 9, 26);
        Assert.Single(entries, entry => entry.Number("id") == user.Player.Id);
    }

    [Fact]
    public void The_daily_bonus_counts_days_in_a_row_and_is_told_once()
    {
        // Moves on by whole days, logs in and returns the day of the streak, or 0 if no bonus was
        // told. The balance must grow by just the amount told, so an untold bonus fails here.
        long DayAtLogin(int daysLater)
        {
            world.Advance(daysLater * 86_400);
            var before = user.Player.Balance;
            user.LogIn();
            var collected = user.Details["bonuses"]!["daily_bonus"]!["collected"];
            Assert.Equal(user.Player.Balance - before, collected?.Number("amount") ?? 0);
            return collected?.Number("index") ?? 0;
        }

        world.Options.DailyBonus = true;
        // The first login pays day 1 and a second on the same day nothing. Two single days give 2
        // and 3, and a skipped day starts again at 1.
        Assert.Equal([1, 0, 2, 3, 1], [DayAtLogin(0), DayAtLogin(0), DayAtLogin(1), DayAtLogin(1), DayAtLogin(2)]);
    }

    [Fact]
    public void The_time_bonus_is_paid_only_when_due()
    {
        long Collect() => user.Post("/api/v1/users/collect", "type=time").Number("amount");

        // One second short of the due time, so that the next step lands exactly on it.
        world.Advance(user.Details["bonuses"]!["time_bonus"]!.Number("seconds") - 1);
        Assert.Equal(0, Collect());
        world.Advance(1);
        Assert.Equal([2_500, 0], [Collect(), Collect()]);
        Assert.Equal(52_500, user.Player.Balance);
    }

    [Fact]
    public void A_royal_flush_wins_experience_achievements_and_the_jackpot()
    {
        world.Options.Rewards = true;
        var table = world.OpenTable(new RoomRules("Test", 2, 20));
        // Cards go out in pairs, place 1 first: 2c 7d to the friend, As Ks to the user, and the
        // other five to the board complete the royal flush.
        table.StackDeck("2c 7d As Ks Qs Js Ts 3h 4d");
        user.Sit(table, 800, place: 0).Player.Xp = 90;
        friend.Sit(table, 800, place: 1);
        world.AdvanceUntil(() => table.Turn is not null);
        user.TryMove("all_in");
        friend.TryMove("all_in");
        world.AdvanceUntil(() => table.HandsPlayed == 1);

        Assert.Equal((2, 52), (user.Last("XPEvent").Number("level"), user.Last("XPEvent").Number("xp")));
        Assert.Equal([1, 7, 16], user.All("AchievementEvent").Select(earned => earned.Number("achievementId")));
        Assert.Equal(user.Player.Id, friend.Last("JackpotEvent").Number("winnerId"));
        var winnings = user.Last("JackpotEvent").Number("amount") + user.All("AchievementEvent").Sum(earned => earned.Number("bonus"));
        // 49,200 is what the buy-in of 800 left. Chips won in the hand stay on the table, so only
        // the jackpot and the bonuses are added.
        Assert.Equal(49_200 + winnings, user.Notifications("balance_update")[^1].Number("balance"));
    }

    [Fact]
    public void Sociable_bots_chat_send_gifts_and_ask_to_be_buddies()
    {
        world.Options.SociableBots = true;
        user.Sit(world.OpenTable(new RoomRules("Test", 3, 20) { Bots = 2 }), 4_000);
        world.AdvanceUntil(seconds: 20_000, done: () =>
        {
            // This condition runs again and again: it drops pending events and folds when the user
            // is to act, so that hands go by without waiting for his clock.
            user.Player.Events.Clear();
            if (user.Player.Table!.Turn?.Player == user.Player)
                user.TryMove("fold");
            return user.Player.Table.HandsPlayed == 150;
        });

        Assert.NotEmpty(user.All("ChatMessageEvent"));
        // The upper bound matters as well: over 150 hands the bots may not flood the user.
        Assert.InRange(user.Notifications("gift").Count, 1, 20);
        Assert.InRange(user.Notifications("buddy_request").Count, 1, 20);
    }

    [Theory]
    [InlineData("Ace", true)]
    [InlineData("Two words", false)]
    [InlineData("", false)]
    [InlineData("twenty-one-characters", false)]
    [InlineData("TAKEN", false)]
    public void A_rename_is_checked(string name, bool accepted)
    {
        // "TAKEN" differs from this name only in case and must still be refused.
        friend.Player.Name = "Taken";
        Assert.Equal((accepted, accepted), (user.Try("/api/v1/users/update", $"name={name}") == 0, user.Player.Name == name));
    }
}
