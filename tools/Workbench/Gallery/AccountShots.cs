/*
 * Drives a game through its shop, reward, profile and settings windows and photographs them in
 * ordinary, empty and overfull states. The gallery finds the marked methods by reflection and
 * gives each a new Driver, so nothing carries over from one to the next. Scripted replies are put
 * in place before login, while announcements and bonuses are fed in after it. TakeShops,
 * TakeAnnouncements and TakeTabs repeat a tour for several states, and TakeWindow opens, takes and
 * closes one window. The state ends the picture's name, which keeps pictures of the same window
 * from overwriting each other.
 */
using Poker.Sandbox.Servers.Players;
using Gift = Poker.Sandbox.Servers.Content.Gift;

namespace Poker.Workbench;

/// <summary>The shops, rewards, profile and settings: as a player sees them, with nothing to show, and with far too much.</summary>
static class AccountShots
{
    const string LongName = "Wolfeschlegelsteinhausenbergerdorff the Magnificent";
    /// <summary>
    /// Its 18 digits still fit a long, but not an int, and a double cannot hold the number exactly.
    /// </summary>
    const string HugeAmount = "987654321987654321";

    /// <summary>
    /// Twelve sentences of 33 characters and the spaces between them make 407 characters, with many
    /// places to wrap.
    /// </summary>
    static readonly string LongText = string.Join(' ', Enumerable.Repeat("An uncommonly long piece of text.", 12));

    [Shot]
    public static void Shops(Driver game, Camera camera) => TakeShops(game, camera, state: null);

    [Shot]
    public static void EmptyShops(Driver game, Camera camera)
    {
        // Both replies must be scripted before TakeShops, which logs in and opens the shops.
        game.Script("/api/v1/payments/?", """{"store":[]}""");
        game.Script("/api/v1/gifts/?", """{"gifts":[]}""");
        TakeShops(game, camera, "empty");
    }

    [Shot]
    public static void OverfullShops(Driver game, Camera camera)
    {
        // Only p5 and p10 get "x,most", since i % 5 is zero there. The same packages serve as
        // store and as vip, so both tabs are overfull.
        var packages = Enumerable.Range(1, 12).Select(i => new
        {
            code = $"p{i}",
            name = LongName,
            amount = i,
            price = 123456789,
            model_id = i,
            description = LongText,
            icon = i % 5 == 0 ? "x,most" : "x,best",
        });
        // Integer division makes ten categories of 14 gifts: 0 to 13 end in 0, and 126 to 139 end
        // in 9. The dollar price alternates between 0 and 4.99.
        var gifts = Enumerable.Range(0, 140)
            .Select(i => new { name = LongName, price = HugeAmount, price_usd = i % 2 * 4.99, category = $"{LongName} {i / 14}" });
        game.Script("/api/v1/payments/?", Json.Write(new { store = packages, vip = packages }));
        game.Script("/api/v1/gifts/?", Json.Write(new { gifts }));
        // Renamed before TakeShops, which reads this bot's name and hands it to the chips shop.
        game.World.Bots[0].Name = LongName;
        TakeShops(game, camera, "long");
    }

    [Shot]
    public static void Announcements(Driver game, Camera camera)
    {
        game.LogIn();
        var friend = game.World.Bots[0];
        TakeAnnouncements(game, camera, state: null, friend.Name, friend.Photo, "12500", "Champagne", "10.png");
        TakeAnnouncements(game, camera, "empty", "", "", "", "", "");
        TakeAnnouncements(game, camera, "long", LongName, friend.Photo, HugeAmount, LongText, "2.png");

        // Added to the stage directly instead of through the popup manager, so it is taken by a
        // plain name, which skips the camera's check that a window is shown.
        var message = Runtime.Stage.Add(AccountTemplates.SendChipsMessage());
        message.Require<IPopUpMsg>().InitMessage(WindowState.Null, ["Your chips are on their way."]);
        game.Settle();
        camera.Take("SendChipsShop");
    }

    [Shot]
    public static void DailyBonuses(Driver game, Camera camera)
    {
        game.LogIn();
        Take(null, new() { index = 3, amount = 8_600, basic = "5000", days = "3000", buddy = "600", xp = new() { bonus = "10" } });
        Take("empty", null);
        Take("long", new() { index = 9, amount = decimal.MaxValue, basic = HugeAmount, vip = "1", xp = new() { bonus = HugeAmount } });

        // The bonus is replaced before the window opens on it. It is reached through userData and
        // bonuses, so the login has to come first.
        void Take(string? state, Bonuses.Collected? collected)
        {
            DirectoryHolder.Instance.userData!.bonuses!.daily_bonus = new() { collected = collected };
            TakeWindow(game, camera, WindowType.DailyBonus, state);
        }
    }

    [Shot]
    public static void Profiles(Driver game, Camera camera)
    {
        game.LogIn(user =>
        {
            (user.Level, user.Xp, user.Stats.Hands, user.Stats.Wins, user.Stats.BiggestWin) = (4, 1320, 412, 97, 48_200);
            user.Achievements.AddRange([1, 2, 4, 5, 9]);
            // Zip stops at the shorter sequence, so there are at most 13 gifts, each from a
            // different bot.
            user.Gifts.AddRange(Gift.All.Zip(game.World.Bots.Take(13), (gift, sender) => new ReceivedGift(gift, sender, game.World.Now)));
        });
        game.Click("Profile");
        TakeTabs(game, camera, "own");

        // TakeTabs has closed the player's own profile by now, so the window taken next is the
        // other player's, brought up by this request. First throws when no bot is a VIP, which
        // fails the shot.
        Provider.Instance.ConnectionManager.GetUserProfile(game.World.Bots.First(bot => bot.Vip > 0).Id);
        game.Wait(1);
        camera.Take(WindowType.ProfileRoot, "other");
        Runtime.Stage.Add(AccountTemplates.PlainProfile());
        game.Settle();
        camera.Take("Profile-plain");
    }

    [Shot]
    public static void EmptyProfile(Driver game, Camera camera)
    {
        // Each reply lacks its contents in its own way: no achievement list, an info without
        // fields, and a success without buddies.
        game.Script("/achievements/", "{}");
        game.Script("/profile", """{"info":{}}""");
        game.Script("/users/buddies", """{"success":true}""");
        game.LogIn().Click("Profile");
        TakeTabs(game, camera, "empty");
    }

    [Shot]
    public static void OverfullProfile(Driver game, Camera camera)
    {
        var info = new { id = 7, name = LongName, level = 9999, experience = int.MaxValue, balance = HugeAmount, max_amount = HugeAmount };
        // Goes through JSON to become a UserProfile, so that the country, Facebook id and VIP
        // level can be set on the typed object. The result is written to JSON again as the
        // scripted reply.
        var profile = Json.Parse<UserProfile>(Json.Write(new
        {
            info,
            stats = new { common = new { games = HugeAmount, wins = HugeAmount, max_gain = HugeAmount, sitngo_games = HugeAmount } },
            gifts = Enumerable.Range(0, 300).Select(i => new { gift_id = i, time = int.MaxValue, sender = new { name = LongName } }),
        }))!;
        (profile.info!.country, profile.info.facebookId, profile.info.vip) = ("kn|" + LongName, LongText, 99);
        var achievements = Enumerable.Range(1, 200).Select(id => new { id, name = LongName, description = LongText, game = "ZR_POKER" });
        game.Script("/achievements/", Json.Write(new { achievements }));
        game.Script("/profile", Json.Write(profile));
        game.LogIn().Click("Profile");
        TakeTabs(game, camera, "long");
    }

    [Shot]
    public static void Flags(Driver game, Camera camera)
    {
        // The 27 codes fill three rows of nine. The sheet goes straight onto the stage, so no
        // login is needed.
        var codes = "AT BE BG BR CA DE DK EE ES FI FR GB HU ID IE IT JP LT NG NL PL RO SE UA US KN MW".Split(' ');
        var flags = codes.Select(code => Ui.Column(6, Ui.Image(new Flag(code), 108, 72), Ui.Text(Theme.Small, code)));
        Runtime.Stage.Add(Ui.Screen(Ui.Grid(9, Theme.WideGap, flags)).On(Art.Backdrop));
        game.Frames();
        camera.Take("Flags");
    }

    [Shot]
    public static void SettingsAndSupport(Driver game, Camera camera)
    {
        game.LogIn();
        TakeWindow(game, camera, WindowType.HelpFacebook, state: null);
        Open(game, WindowType.Settings);
        game.Click("Vibration On");
        camera.Take(WindowType.Settings);
        game.Click("Close");

        // Opened once and kept open, as the clicks on Settings and Help move about within this
        // window before the ticket form is reached.
        Open(game, WindowType.Options, WindowState.HelpSupport);
        camera.Take(WindowType.Options, "help");
        game.Click("Settings");
        camera.Take(WindowType.Options, "settings");
        game.Click("Help");
        game.Click("Write to support");
        camera.Take(WindowType.SendSupportTicket, "empty");
        // The first argument picks the field by its hint, so a changed hint breaks this step.
        game.Type("you@example.com", LongName + "@example.org");
        game.Type("What can we help you with?", LongText + " " + LongText);
        game.Click("Category");
        camera.Take(WindowType.SendSupportTicket, "long");
    }

    /// <summary>
    /// Expects a game not yet logged in, so that callers can script replies first. BuyChips is
    /// opened without TakeWindow because it must stay open for its VIP tab.
    /// </summary>
    static void TakeShops(Driver game, Camera camera, string? state)
    {
        game.LogIn().Wait(5);
        var friend = game.World.Bots[0];
        Open(game, WindowType.BuyChips, WindowState.BuyChips);
        camera.Take(WindowType.BuyChips, state);
        game.Click("VIP");
        // Without a state the name would be "vip-", which is trimmed to "vip"; with "long" it is
        // "vip-long".
        camera.Take(WindowType.BuyChips, $"vip-{state}".TrimEnd('-'));
        game.Click("Close");
        TakeWindow(game, camera, WindowType.ChipsShop, state, friend.Id.ToText(), friend.Name, friend.Photo);
        TakeWindow(game, camera, WindowType.GiftsShop, state, friend.Id.ToText());
    }

    /// <summary>
    /// Payloads are positional and each window has its own order: NewGift takes the photo before
    /// the name, NewChips the name before the photo.
    /// </summary>
    static void TakeAnnouncements(
        Driver game, Camera camera, string? state, string name, string photo, string amount, string title, string pic)
    {
        TakeWindow(game, camera, WindowType.NewGift, state, photo, name, pic, title, "1");
        TakeWindow(game, camera, WindowType.NewChips, state, name, photo, amount);
        TakeWindow(game, camera, WindowType.SendChips, state, "1", name, amount, "3", "2");
        TakeWindow(game, camera, WindowType.GetTimeBonus, state, amount);
        TakeWindow(game, camera, WindowType.NewAchievement, state, pic, amount, state is null ? "Three's Company" : title, "", "10");
    }

    /// <summary>
    /// Expects the profile window to be open, and leaves it closed.
    /// </summary>
    static void TakeTabs(Driver game, Camera camera, string state)
    {
        foreach (var tab in (string[])["Profile", "Gifts", "Achievements", "Hands", "Buddies"])
        {
            game.Click(tab);
            // The pattern matches only when three or more tiles are visible, and then the third is
            // clicked before the picture. With fewer, the tab is taken as it is.
            if (game.Visible<DescribedTile>() is [_, _, var third, ..])
                game.Click(third.frameButton);
            camera.Take(WindowType.ProfileRoot, $"{state}-{tab}");
        }
        game.Click("Close");
    }

    /// <summary>
    /// Closing at the end lets calls follow one another without windows piling up. The window must
    /// therefore offer something to click called "Close".
    /// </summary>
    static void TakeWindow(Driver game, Camera camera, WindowType type, string? state, params string[] payload)
    {
        Open(game, type, WindowState.Null, payload);
        camera.Take(type, state);
        game.Click("Close");
    }

    static void Open(Driver game, WindowType type, WindowState state = WindowState.Null, params string[] payload)
    {
        PopupViewManager.Instance.OpenPopup(type, state, payload);
        game.Wait(1.3);
    }
}
