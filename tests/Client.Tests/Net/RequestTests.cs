/*
 * Calls the request methods of the ConnectionManager and compares what goes out, written as one
 * line of text, with an expected line. Cases pairs each call with its line. The single test logs
 * in, sets fixed ids and tokens, and then for each case clears the record, makes the call, waits
 * and compares. Describe writes a recorded request as method, address and fields, with short names
 * for the two servers and a fixed word for the changing time. The poker and casino tokens have
 * different values, so a request that carries the wrong one fails.
 */
using System.Text.RegularExpressions;

namespace Poker.Client.Tests.Net;

/// <summary>What every request looks like on the wire.</summary>
public sealed class RequestTests
{
    /// <summary>
    /// The start shared by the room list requests. The value of t differs from run to run, so
    /// Describe writes TIME in its place, and each case goes on with the fields that follow it.
    /// </summary>
    const string Rooms = "GET poker/lobby/get_rooms authToken=POKER t=TIME";
    /// <summary>
    /// Ends right after the equals sign, so that a case can append the JSON of the data field
    /// without a space.
    /// </summary>
    const string PrivateMessage = "POST poker/lobby/send_private_message authToken=POKER data=";
    /// <summary>
    /// The tail of a message of which only type and aaid were given: members left unset are still
    /// sent, as null. The quotes are escaped because the message is itself JSON text inside a JSON
    /// object. The first closing brace and quote end that inner text, and the receivers follow in
    /// the outer object.
    /// </summary>
    const string Unset = """\"serverId\":null,\"gameType\":null,\"roomId\":null,\"roomName\":null}","receivers":["7"]}""";

    /// <summary>
    /// For methods that want a callback for the reply; only the outgoing request matters here.
    /// </summary>
    static readonly Action<string> Ignore = _ => { };

    /// <summary>
    /// Each entry holds a call and the exact text that Describe must give for it, so a changed
    /// order of fields fails as well as a changed value. Field values stand decoded, as in
    /// roomName=A &amp; B, but the path keeps its escapes: the club id ../users/delete?id=1 must
    /// arrive as ..%2Fusers%2Fdelete%3Fid%3D1, so that its slashes and question mark cannot lead to
    /// another address. An empty text, as for the authorization of kind 3, means that nothing may
    /// be sent. A new request method needs an entry here to be covered.
    /// </summary>
    static readonly (Action<ConnectionManager> Send, string Expected)[] Cases =
    [
        (c => c.CasinoAutorization("fb", "dev", 2), "POST api/auth/guest game=ZR_POKER uid=dev platform=android"),
        (c => c.CasinoAutorization("fb", "dev", 1), "POST api/auth/facebook game=ZR_POKER token=fb uid=dev platform=android"),
        (c => c.CasinoAutorization("fb", "dev", 3), ""),
        (c => c.SendSavedAutorization("old"), "POST api/auth/gettoken game=ZR_POKER authToken=old platform=android"),
        (c => c.GetUserData(), "POST api/users/details game=ZR_POKER list=blist authToken=CASINO"),
        (c => c.SendNotificationToken("push"), "POST api/casino/subscribe/ authToken=CASINO device=push type=firebase"),
        (c => c.Login_Socket(), "POST poker/lobby/login login=ann password=PASS v=1"),
        (c => c.Login_SocketReconnect(2), "POST poker/lobby/login login=ann password=PASS v=1"),
        (c => c.PockerAutorization(), "POST poker/lobby/login login=ann password=PASS"),
        (c => c.GetCurrentUserLocation(), """POST poker/control/users_status authToken=POKER data={"userIds":["5"]}"""),
        (c => c.LoginToGameSocket(), "POST poker/lobby/enter authToken=POKER"),

        (c => c.GetRoomInfo(), $"{Rooms} game=all startRow=0 pageSize=1000"),
        (c => c.GetPublicRoomsData(), $"{Rooms} subType=default game=omaha startRow=0 type=ZR_POKER pageSize=1000"),
        (c => c.GetPrivateRoomsData(), $"{Rooms} subType=private startRow=0 type=ZR_POKER pageSize=1000"),
        (c => c.GetVipRoomsData(), $"{Rooms} subType=vip game=omaha startRow=0 type=ZR_POKER pageSize=1000"),
        (c => c.GetSintgoRoomsData(), $"{Rooms} subType=null game=omaha startRow=0 type=ZR_POKER_SITNGO pageSize=1000"),
        (c => c.GetJackpotValue(), "GET poker/lobby/get_jackpots authToken=CASINO"),
        (c => c.CreateRoom("A & B", "50", "2", "20", "p=?"),
            "POST poker/lobby/create_room authToken=POKER gameType=ZR_POKER roomName=A & B "
            + "smallBet=50 maxPlayers=2 autoFold=20 password=p=?"),
        (c => c.GetJoinRoom("r1", "pw", "poker"), "POST poker/poker/join_room authToken=POKER password=pw roomId=r1"),
        (c => c.GetLeaveRoom(), "POST poker/sitngo/leave_room authToken=POKER"),
        (c => c.PvpRequest(["7"], new Message("1x1", "9")), PrivateMessage + """{"message":"{\"type\":\"1x1\",\"aaid\":\"9\",""" + Unset),
        (c => c.ProposalAccepted(["7"], new Message("a", "9")), PrivateMessage + """{"message":"{\"type\":\"a\",\"aaid\":\"9\",""" + Unset),
        (c => c.ProposalRefused(["7"], new Message("r", "9")), PrivateMessage + """{"message":"{\"type\":\"r\",\"aaid\":\"9\",""" + Unset),
        (c => c.RoomReady(["7"], new PvpRoomReady.Message { type = "1x1_ready", gameType = "poker", roomId = "r1" }), PrivateMessage
            + """{"message":"{\"type\":\"1x1_ready\",\"gameType\":\"ZR_POKER\",\"serverId\":null,\"aaid\":null,"""
            + """\"roomName\":null,\"roomId\":\"r1\"}","receivers":["7"]}"""),

        (c => c.SitDown(12000, -1), "POST poker/sitngo/sit_in authToken=POKER buyIn=12000 placeId=-1"),
        (c => c.StopGame(), "POST poker/sitngo/stop_playing authToken=POKER"),
        (c => c.Call(), "POST poker/sitngo/game/call authToken=POKER"),
        (c => c.Check(), "POST poker/sitngo/game/check authToken=POKER"),
        (c => c.Fold(), "POST poker/sitngo/game/fold authToken=POKER"),
        (c => c.AllIn(), "POST poker/sitngo/game/all_in authToken=POKER"),
        (c => c.Bet(1234.5m), "POST poker/sitngo/game/bet authToken=POKER amount=1234.5"),
        (c => c.Raise(40), "POST poker/sitngo/game/raise authToken=POKER amount=40"),
        (c => c.Pot(40), "POST poker/sitngo/game/bet authToken=POKER amount=40"),
        (c => c.HalfPot(20), "POST poker/sitngo/game/bet authToken=POKER amount=20"),
        (c => c.Rebuy(500), "POST poker/sitngo/game/rebuy authToken=POKER buyIn=500"),
        (c => c.SitOut(), "POST poker/sitngo/game/sit_out authToken=POKER"),
        (c => c.SitBack(), "POST poker/sitngo/game/sit_back authToken=POKER"),
        (c => c.AddToWaitList(400), "POST poker/sitngo/room/join_waiting_list authToken=POKER buyIn=400"),
        (c => c.RemoveFromWaitList(), "POST poker/sitngo/room/leave_waiting_list authToken=POKER"),
        (c => c.ShowMuck(false), """POST poker/sitngo/game/show_muck authToken=POKER data={"show":true}"""),
        (c => c.SendChatMsg("gg ♠ 1+1"), "POST poker/sitngo/game/send_message authToken=POKER message=gg ♠ 1+1"),

        (c => c.GetUserClub(), "GET api/users/details list=club authToken=CASINO"),
        (c => c.GetUserTimeBonus(), "GET api/users/details list=bonuses authToken=CASINO"),
        (c => c.GetUserInfo(), "GET api/users/5/info authToken=CASINO game=ZR_POKER"),
        (c => c.UpdateUserInfo(), "POST api/users/details authToken=CASINO list=player"),
        (c => c.UpdateProfile("Ann"), "POST api/users/update name=Ann authToken=CASINO"),
        (c => c.GetProfile(), "GET api/users/5/profile authToken=CASINO game=ZR_POKER"),
        (c => c.GetUserProfile(7), "GET api/users/7/profile authToken=CASINO game=ZR_POKER"),
        (c => c.GetAchievements(), "GET api/achievements/ authToken=CASINO game=ZR_POKER"),
        (c => c.SendSupportTicket("m", "c", "e"), "POST api/casino/support/ authToken=CASINO message=m category=c email=e game=CASINO"),
        (c => c.GetNews(Ignore), "GET api/ads/news authToken=CASINO"),
        (c => c.SetNotification("d", "t"), "POST api/casino/subscribe/ authToken=CASINO device=d token=t platform=android type=onesignal"),
        (c => c.BlockSendGift(true), "POST api/users/settings authToken=CASINO block_gifts=1"),
        (c => c.BlockBuddyRequest(false), "POST api/users/settings authToken=CASINO block_requests=0"),
        (c => c.VolumeRequest(true), "POST api/users/settings authToken=CASINO volume=100"),
        (c => c.CollectBonus("time"), "POST api/users/collect authToken=CASINO type=time"),
        (c => c.ReadEvent("3"), "POST api/users/read_event authToken=CASINO id=3"),

        (c => c.CreateClub(Ignore, "n", "p"), "POST api/clubs/create authToken=CASINO name=n pic=p"),
        (c => c.GetClubDetails(Ignore, "4"), "GET api/clubs/4/info authToken=CASINO"),
        (c => c.JoinClub("4"), "POST api/clubs/4/join authToken=CASINO"),
        (c => c.JoinClub("../users/delete?id=1"), "POST api/clubs/..%2Fusers%2Fdelete%3Fid%3D1/join authToken=CASINO"),
        (c => c.LeaveClub("4"), "POST api/clubs/4/leave authToken=CASINO"),
        (c => c.GetClubUsers(Ignore, "1", "xp", "4", "6"), "GET api/clubs/4/people authToken=CASINO page=1 perPage=6 order=xp"),
        (c => c.GetClubs("1", "a &=?b", Ignore, "6"), "GET api/clubs/ authToken=CASINO page=1 perPage=6 q=a &=?b"),
        (c => c.GetImagesForClub(Ignore), "GET api/clubs/images authToken=CASINO"),
        (c => c.GetLeaderboard(Ignore, PageType.Club, "all"), "GET api/top/club authToken=CASINO type=all"),
        (c => c.GetLeaderboard(Ignore, PageType.Friends, "all"), "GET api/top/friends authToken=CASINO type=all"),
        (c => c.GetLeaderboard(Ignore, PageType.Country, "all"), "GET api/top/country authToken=CASINO type=all"),
        (c => c.GetLeaderboard(Ignore, PageType.World, "all"), "GET api/top/world authToken=CASINO type=all"),
        (c => c.GetLeaderboard(Ignore, PageType.Female, "all"), "GET api/top/female authToken=CASINO type=all"),
        (c => c.GetLeaderboard(Ignore, PageType.Male, "all"), "GET api/top/male authToken=CASINO type=all"),
        (c => c.GetLeaderboard(Ignore, PageType.Full, "all"), "GET api/top/full authToken=CASINO type=all"),
        (c => c.GetLeaderboard(Ignore, PageType.Invited, "all"), "GET api/users/invitable authToken=CASINO type=all"),

        (c => c.GetBuddies(Ignore), "GET api/users/buddies authToken=CASINO"),
        (c => c.SearchBuddies(Ignore, "a", "2", "1", "3", 6),
            "GET api/users/buddies authToken=CASINO online=1 page=2 q=a level=3 perPage=6"),
        (c => c.SearchBuddiesFromId(Ignore, "a", "2", "1", 7, "3", 6),
            "GET api/users/buddies authToken=CASINO online=1 page=2 id=7 q=a level=3 perPage=6"),
        (c => c.CheckBuddyState(Ignore, ["7", "9"]), "POST api/users/check authToken=CASINO list[]=7 list[]=9"),
        (c => c.SendBuddyRequest("7"), "POST api/users/request authToken=CASINO id=7"),
        (c => c.SendBuddyAccepted("7"), "POST api/users/accept authToken=CASINO id=7"),
        (c => c.SendBuddyRefuse("7"), "POST api/users/refuse authToken=CASINO id=7"),
        (c => c.SendBuddyDelete("7"), "POST api/users/delete authToken=CASINO id=7"),
        (c => c.BlockInChat("7", Ignore), "POST api/users/ignore authToken=CASINO id=7"),
        (c => c.UnBlockInChat("7", Ignore), "POST api/users/forgive authToken=CASINO id=7"),
        (c => c.BragToFriend("7"), "GET api/users/friend authToken=CASINO id=7"),

        (c => c.GetAvailableGifts(Ignore), "GET api/gifts/ authToken=CASINO type=table"),
        (c => c.SendGift("7", "2", "0"), "POST api/gifts/send authToken=CASINO user_id=7 id=2 game_id=0"),
        (c => c.AcceptGift("2"), "POST api/gifts/accept authToken=CASINO id=2"),
        (c => c.RefuseGift("2"), "POST api/gifts/refuse authToken=CASINO id=2"),
        (c => c.SendChips("7"), "POST api/gifts/send_chips authToken=CASINO user_id=7"),
        (c => c.GetChipsLimit(Ignore, "7"), "GET api/gifts/get_chips_limit authToken=CASINO user_id=7"),
        (c => c.GetPayments("android"), "GET api/payments/ authToken=CASINO platform=android"),
        (c => c.SendBuyChips(new Order("p", "3", "7"), "d", "p", "o", "android", "USD", "1"),
            "POST api/gifts/send_chips authToken=CASINO user_id=7 id=3"),
        (c => c.PaymentVerification("d", "p", "o", "android", "USD", "1", "r"),
            "POST api/payments/validate/ authToken=CASINO details=d product=p order_id=o request_id=r "
            + "platform=android currency=USD value=1"),
        (c => c.ServerLog(new LogData { time = "1", key = "k", step = "s" }),
            """POST api/casino/log/ authToken=CASINO data={"time":"1","key":"k","step":"s","status":null}"""),
    ];

    /// <summary>
    /// One login serves all the cases, which run one after another on the same client. Whatever a
    /// case relies on must therefore be set before the loop or again within it.
    /// </summary>
    [Fact]
    public void Every_request_has_its_method_path_and_fields_in_order()
    {
        using var game = Driver.LoggedIn();
        // An empty body with status 200 for any path, in place of the answers of the sandbox
        // servers, so that the calls change nothing in the world.
        game.World.Faults.Answer("/", new Sandbox.Servers.Reply(200, "application/json", []));
        // Fewer than a hundred cases of half a second each take less than 50 seconds, so with a
        // delay of 1000 no reply to them arrives during the test. A reply could set off further
        // requests, which would turn up in the text of a later case.
        game.Network.Latency = _ => 1000;
        // These values come back in the expected texts: 5 in users/5/info and in userIds, ann and
        // PASS in the socket logins, CASINO as the token of the api requests. From the next line,
        // sitngo gives the path of the calls at the table, such as poker/sitngo/game/call, and
        // omaha the game field of the room lists.
        DirectoryHolder.Instance.user = new User { userId = 5, authToken = "CASINO", serverLogin = "ann", serverPass = "PASS" };
        (PlayerHolder.Instance.userInfo.id, PlayerHolder.Instance.gameType, PlayerHolder.Instance.pokerType) = (5, "sitngo", "omaha");

        // Assert.All goes through every entry and gathers the failures, so one run names all the
        // requests that differ and not just the first.
        Assert.All(Cases, entry =>
        {
            // Set anew for each case, so that none depends on what an earlier call, such as a
            // login, did to the token.
            DirectoryHolder.Instance.pockerUser.authToken = "POKER";
            // Empties the record, which would otherwise still hold the requests of the login and
            // of earlier cases.
            game.Forget();
            entry.Send(Provider.Instance.ConnectionManager);
            // Time enough for the request to go out, yet far too short for its reply.
            game.Wait(0.5);
            // All recorded requests are joined, so one too many shows up as a further line. With
            // none recorded the text is empty, which is what a case that must send nothing
            // expects.
            Assert.Equal(entry.Expected, string.Join('\n', game.Network.Requests.Select(Describe)));
            // A call may send the right text and still log an error on the way.
            Assert.Empty(game.Log.Errors);
        });
    }

    /// <summary>
    /// Gives a request in the form of the expected texts: the method, the shortened address, then
    /// each field as key=value in the order of the keys, with spaces between them.
    /// </summary>
    static string Describe(SentRequest request)
    {
        // The address is cut off before the query, because the fields are listed separately below.
        // That way a GET with a query and a POST with a body read alike.
        var address = request.Url.GetLeftPart(UriPartial.Path)
            .Replace("http://casino.test:8080/api/v1", "api")
            .Replace("https://poker1.test:8441", "poker");
        // A key may carry several values and each is written with its key, so the two ids given to
        // CheckBuddyState become list[]=7 list[]=9.
        var fields = request.Keys.SelectMany(key => request.Fields.GetValues(key)!.Select(value => $"{key}={value}"));
        // Replaces one to five digits between spaces, so " t=412 " becomes " t=TIME ". A longer
        // number, or a t at the very end of the line, would stay as it is and fail the comparison.
        return Regex.Replace($"{request.Method} {address} {string.Join(' ', fields)}", @" t=\d{1,5} ", " t=TIME ");
    }
}
