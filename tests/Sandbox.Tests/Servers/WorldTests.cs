/*
 * Checks the simulated servers from outside: the files they serve, which token opens what, how
 * sessions begin and end, and how injected faults show up. Requests go through the visitor, which
 * adds its token, or through Fetch, which sends a bare URL. The test framework builds the class
 * anew for each test, so faults and logins do not carry over.
 */
using System.Xml.Linq;
using Poker.Sandbox.Servers;
using Poker.Sandbox.Servers.Wire;
using SkiaSharp;

namespace Poker.Sandbox.Tests.Servers;

public class WorldTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world exists when the visitor
    /// logs in.
    /// </summary>
    readonly World world = Visitor.QuietWorld();
    readonly Visitor user;

    public WorldTests() => user = new Visitor(world);

    [Fact]
    public void Every_text_and_picture_that_is_named_is_served()
    {
        var config = XElement.Parse(Fetch(world.Addresses.ConfigUrl).Text);
        IEnumerable<string> Values(string entry, string name) => config.Descendants(entry).Select(e => e.Attribute(name)!.Value);
        // Pairs each type with the path of the same entry; Single throws if a type is missing or
        // listed twice.
        string Folder(string type) => Values("url", "type").Zip(Values("url", "path")).Single(url => url.First == type).Second;

        var keys = XElement.Parse(Fetch(Folder("i18n") + "en.xml").Text).Elements().Select(text => text.FirstAttribute!.Value).ToHashSet();
        string[] parts = ["name", "caption", "description"];
        // The first argument is the superset: texts that no feed uses are allowed, but a feed
        // without its name, caption or description fails.
        Assert.Subset(keys, Values("feed", "kind").SelectMany(kind => parts.Select(part => $"feed-{kind}-{part}")).ToHashSet());

        var achievements = user.Get("/api/v1/achievements/").List("achievements").ConvertAll(achievement => achievement.Text("pic"));
        var badges = user.Get("/api/v1/clubs/images").List("pics");
        string[] urls =
        [
            .. Values("feed", "pic").Select(pic => Folder("feeds") + pic),
            .. Values("gift", "pic").Select(pic => $"{Folder("gifts")}160x160x3/{pic}"),
            .. achievements.SelectMany(pic => new[] { $"200x200/{pic}", $"256x256/{pic}" }).Select(path => Folder("achievements") + path),
            .. badges.SelectMany(pic => new[] { $"120x120/{pic}", $"256x256/{pic}" }).Select(path => Folder("clubs") + path),
            .. world.Bots.Select(bot => bot.Photo).Distinct(),
        ];
        Assert.All(urls, url =>
        {
            // Data that is no picture decodes to null and fails on the next line. An opaque centre
            // pixel rules out a blank, transparent image.
            using var picture = SKBitmap.Decode(Fetch(url).Body);
            Assert.Equal(255, picture.GetPixel(picture.Width / 2, picture.Height / 2).Alpha);
        });
        // Without this, a server that answered any name with some picture would pass the loop
        // above.
        Assert.Equal(404, Fetch(Folder("gifts") + "160x160x3/nothing.png").Status);
    }

    [Fact]
    public void Each_token_opens_only_its_own_door()
    {
        var second = world.Addresses.Second;
        string[] refused =
        [
            $"{world.Addresses.CasinoBase}/api/v1/ads/news?authToken={user.PokerToken}",
            $"{world.Addresses.CasinoBase}/api/v1/ads/news?authToken=",
            $"{user.PokerBase}/lobby/get_rooms?authToken={user.CasinoToken}",
            $"{user.PokerBase}/lobby/get_jackpots?authToken={user.PokerToken}",
            $"https://{second.Host}:{second.SecondPort}/lobby/get_rooms?authToken={user.PokerToken}",
        ];
        // The refusal is read from the code in the body, not from the reply's status.
        Assert.All(refused, url => Assert.Contains("\"code\":401", Fetch(url).Text));
        // The same address that refused the poker token above answers to the casino token, so it
        // was the token that was refused.
        Assert.Contains("\"amount\"", Fetch($"{user.PokerBase}/lobby/get_jackpots?authToken={user.CasinoToken}").Text);
        Assert.Contains("\"success\":false", user.Send("POST", "/lobby/login", $"login={user.Player.Id}&password=guess").Text);
        Assert.Equal(404, user.Send("GET", "/poker/game/fold").Status);

        // Kept in a local because LogIn replaces SocketUrl along with the token inside it.
        var staleUrl = user.SocketUrl;
        user.LogIn();
        Assert.Equal(401, world.Connect(staleUrl, user).Status);
    }

    [Fact]
    public void A_Facebook_token_names_its_account()
    {
        long LogIn(string token) => user.Post("/api/v1/auth/facebook", $"token={token}&uid=device").Number("userId");

        Assert.Equal(LogIn("simulated-facebook-Ann Lee"), LogIn("simulated-facebook-Ann Lee"));
        // Two users are the guest from the constructor and Ann Lee; the repeated login added none.
        // The name is what follows the token's prefix.
        Assert.Equal(("Ann Lee", 2), (world.User.Name, world.Users.Count));
        Assert.Equal(ErrorCode.FacebookLogin, user.Try("/api/v1/auth/facebook", "token=forged"));
    }

    [Fact]
    public void A_second_login_ends_the_first()
    {
        // Uses the same default device id as the first visitor, hence the same account.
        var other = new Visitor(world);
        Assert.Equal(("LogoutEvent", "closed 1000"), (user.Events[^1].Type, user.Ending));
        Assert.Equal(["ConnectedEvent", "LoginEvent"], other.Events.Select(pushed => pushed.Type));
    }

    [Fact]
    public void Nothing_is_pushed_between_the_handshake_and_the_snapshot()
    {
        // A seat at a table gives the server something to push during the 30 seconds of silence.
        user.Sit(world.Tables[0], 800);
        world.Disconnect(user);
        user.Events.Clear();
        world.Connect(user.SocketUrl, user);
        world.Advance(30);
        user.Do("/lobby/enter");
        Assert.Equal(["ConnectedEvent", "LoginEvent"], user.Events.Select(pushed => pushed.Type));
    }

    [Fact]
    public void Faults_take_their_requests_for_as_long_as_asked()
    {
        Outcome ListRooms() => user.Send("GET", "/lobby/get_rooms").Outcome;

        world.Faults.Stall("/get_rooms", times: 1);
        // Both faults match the same request, yet each is spent on one of its own: the stall takes
        // the first call, the unplugging the second, and the third gets through.
        world.Faults.Unplug($":{world.Addresses.First.FirstPort}/", times: 1);
        Assert.Equal([Outcome.Stalled, Outcome.Unreachable, Outcome.Answered], [ListRooms(), ListRooms(), ListRooms()]);

        world.Faults.Refuse("/join_room", code: 503);
        Assert.Equal(503, user.Try("/poker/join_room", $"roomId={world.Tables[0].Id}"));
        // The refused join must also leave the player without a table.
        Assert.Equal((503, null), (user.Last("ErrorEvent").Number("code"), user.Player.Table));

        world.ShutDown(serverId: 1);
        // A shutdown announces itself first and then closes without a status, unlike the 1000 of a
        // second login.
        Assert.Equal(("shutdown", "closed"), (user.Last("ServerEvent").Text("type"), user.Ending));
        Assert.Equal([Outcome.Unreachable, Outcome.Unreachable], [ListRooms(), world.Connect(user.SocketUrl, user).Outcome]);

        world.Faults.Clear();
        // Logging in and joining both assert success, which proves that Clear lifted the shutdown
        // and the refusal.
        user.LogIn();
        user.Join(world.Tables[0]);
        world.DropChannel(user.Player);
        Assert.Equal("dropped", user.Ending);
    }

    Reply Fetch(string url) => world.Handle(Visitor.RequestOf("GET", url));
}
