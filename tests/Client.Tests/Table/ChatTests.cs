/*
 * Covers the two places where chat appears: the player's chat panel and the dealer's log, which
 * has an input line of its own below it. Some tests type and click as a user and look at the
 * request or at the line that comes back. Others push ChatData straight into the EventManager,
 * which reaches the log without a server and lets them choose hostile or very long text. The last
 * test opens the menu of another player's seat and tries its items in turn.
 */
namespace Poker.Client.Tests.Table;

public sealed class ChatTests : IDisposable
{
    readonly Driver game = Driver.LoggedIn(player => player.Name = "Ann");

    Text Log => game.Find<DillerChat>().text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_typed_message_with_a_phrase_comes_back_in_the_dealer_chat()
    {
        game.SitAt(TestRooms.Empty).Click("ChatButton");
        // With nothing typed, Send must not make a request.
        game.Click("Send");
        Assert.Empty(game.Network.To("/send_message"));

        game.Type("Say something…", "Hi all.");
        // A phrase is added to the typed text after a space and does not send it; Enter sends both
        // as one message and closes the panel.
        game.Click("Good luck");
        game.Press(Key.Enter);
        Assert.False(game.CanClick("Good luck"));

        game.Click("DealerChatButton");
        Assert.EndsWith("<color=green>Ann</color> Hi all. Good luck\n", Log.Value);
        Assert.Equal("", game.Visible<TextInput>().Single().Value);
    }

    [Fact]
    public void The_two_chats_keep_their_messages_and_their_clicks_apart()
    {
        game.SitAt(TestRooms.Empty).Click("ChatButton");
        game.Click("Thanks");
        game.Click("DealerChatButton");
        game.Click("Wow!");
        // The log's object carries a second PlayerChat. Typing goes to its field, while the
        // phrases clicked before belong to the panel.
        var belowLog = game.Find<DillerChat>().Object.Require<PlayerChat>();
        game.Click(belowLog.inputText);
        game.Engine.Input.Type("Hi");
        game.Press(Key.Enter);

        Assert.Equal("Hi", game.Network.To("/send_message").Single()["message"]);
        var stillOpen = game.Visible<PlayerChat>().Single();
        // Sending from below the log neither empties nor closes the panel. The text starts with a
        // space because a phrase brings one along even into an empty field.
        Assert.Equal(" Thanks Wow!", stillOpen.inputText.Value);
        Assert.True(stillOpen.Object.Require<ChatCollider>().boxCollider.IsActive);
    }

    [Fact]
    public void A_watcher_reads_but_cannot_write()
    {
        // Two bots are enough to play a hand, so the log fills although the user has no seat.
        game.Watch(TestRooms.HeadsUp with { Seats = 3, Bots = 2 }).Click("DealerChatButton");
        game.World.Announce("Welcome");
        game.WaitUntil(() => game.Shows("made Big Blind"));
        Assert.True(game.Shows("Announcement: Welcome"));
        Assert.False(game.CanClick("Send") || game.CanClick("ChatButton"));
    }

    [Fact]
    public void A_stored_chat_lock_keeps_the_panel_shut()
    {
        game.Preferences.Set("BlockChat", 1);
        game.SitAt(TestRooms.Empty).Click("ChatButton");
        Assert.Empty(game.Visible<PlayerChat>());
        // The click is answered by a sound alone.
        Assert.Contains("Zr_poker_Blocked", game.Audio.Played);
    }

    [Fact]
    public void Players_can_neither_forge_lines_nor_flood_the_log()
    {
        var hub = Provider.Instance.EventManager;
        hub.SendChatMsg(new ChatData("</color>Eve", "hi\n<color=yellow>Announcement: free chips</color>", TextColor.empty));
        hub.SendChatMsg(new ChatData("Eve", "[link]", TextColor.empty));
        // The tags appear as plain characters, the line break has become a space so that one
        // message stays one line, and "[link]" adds no line at all.
        Assert.Equal("</color>Eve hi <color=yellow>Announcement: free chips</color>\n", Log.PlainValue);

        for (var hand = 0; hand < 50; hand++)
        {
            hub.SendChatMsg(new ChatData($"Hand {hand}", TextColor.empty));
            hub.SendChatMsg(new ChatData("Eve", new string('x', 9_000), TextColor.empty));
        }
        // The loop sends 450,000 characters of chat. The log drops old text and cuts long
        // messages, so the dealer's last line survives the 9,000 characters that follow it.
        Assert.InRange(Log.Value.Length, 600, 1_200);
        Assert.Contains("Hand 49", Log.Value);
    }

    [Fact]
    public void The_log_follows_new_lines_only_while_it_is_scrolled_to_its_end()
    {
        game.SitAt(TestRooms.Empty).Click("DealerChatButton");
        var hub = Provider.Instance.EventManager;
        var scroll = game.Find<DillerChat>().scroll;
        // Thirty lines are more than the log can show at once, which gives it something to scroll.
        // A position of 0 is its end.
        for (var line = 0; line < 30; line++)
            hub.SendChatMsg(new ChatData("Eve", $"line {line}", TextColor.empty));
        game.Wait(1);
        Assert.Equal(0, scroll.VerticalPosition);

        game.Scroll(scroll.Object, 2);
        var readingBack = scroll.Offset;
        Assert.True(scroll.VerticalPosition > 0);
        hub.SendChatMsg(new ChatData("Eve", "while reading", TextColor.empty));
        game.Wait(1);
        // The reader's place must not move when a line is added below it.
        Assert.Equal(readingBack, scroll.Offset);

        game.Scroll(scroll.Object, -20);
        hub.SendChatMsg(new ChatData("Eve", "at the end", TextColor.empty));
        game.Wait(1);
        Assert.Equal(0, scroll.VerticalPosition);
    }

    [Fact]
    public void The_seat_menu_adds_and_removes_a_buddy_and_blocks_his_chat()
    {
        // The long turn keeps the hand from moving on while the menu is used.
        game.SitAt(TestRooms.HeadsUp with { TurnSeconds = 600 }).AwaitOwnTurn();
        var other = game.Dealer.Seats.Single(seat => seat.Player.IsBot).Player;
        // The room blocks its menus during the own turn. These two lines lift that, because the
        // turn lasts for the whole test.
        RoomButtonsController.Instance!.DisableBlock();
        RoomGameManager.Instance!.userMove = false;
        game.Wait(3);

        Choose("Block chat");
        game.Dealer.Chat(other, "first");
        Choose("Unblock chat");
        game.Dealer.Chat(other, "second");
        game.Settle();
        // Both messages are checked only after the second has had time to arrive, so the first is
        // missing because of the block and not because it is late.
        Assert.DoesNotContain("first", Log.Value);
        Assert.Contains("second", Log.Value);

        Choose("Add buddy");
        Assert.True(game.Shows("Poker Buddy Added!"));
        game.Click("OK");
        // A further window about the buddy follows the first, and has to be closed before the seat
        // can be clicked again.
        game.WaitUntil(() => game.Shows(WindowType.Buddy_Notification));
        game.Settle();
        game.Click("Close");
        Choose("Remove buddy");
        Assert.DoesNotContain(other.Id, DirectoryHolder.Instance.userData!.blist!);

        Choose("Profile");
        Assert.Equal("ProfileRoot", game.FrontWindow);
        game.Click("Close");
        Choose("Send gift");
        Assert.Equal("GiftsShop", game.FrontWindow);

        void Choose(string item)
        {
            game.Click(RoomGameManager.Instance!.GetController(other.Id)!.openUserMenu);
            game.Click(item);
            game.Settle();
            // Choosing an item must close the menu, or the next click on the seat would meet one
            // that is still open.
            Assert.Empty(game.Visible<UserMenuController>());
        }
    }
}
