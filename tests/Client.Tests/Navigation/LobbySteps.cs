/*
 * Extends Driver with steps that lead into the lobby, script the servers' answers and read what
 * the lobby shows. A script must be in place before the click that asks for the list, which is why
 * InLobbyOfFourRooms scripts first and enters afterwards. RoomNames and MarkedTab read the screen,
 * while SentMessages reads the recorded requests.
 */
using System.Text.Json;
using Poker.Sandbox.Servers.Players;

namespace Poker.Client.Tests.Navigation;

/// <summary>The steps that the tests of the lobby and its windows share.</summary>
static class LobbySteps
{
    public const string PublicList = "subType=default";

    public static Driver InLobby(this Driver game)
    {
        game.Click("TEXAS HOLD'EM");
        return game;
    }

    /// <summary>Every column gives another order, and "Aa" is above the user's level.</summary>
    public static Driver InLobbyOfFourRooms(this Driver game)
    {
        // Cork is full and bath is empty, for the toggles; the small b tests the case of names,
        // and Cork and Avon tie at 20.
        game.ScriptRooms(
            new { roomName = "Aa", smallBet = 50_000, minBuyIn = 250, maxBuyIn = 2500, takenPlaces = 1, maxPlaces = 9 },
            new { roomName = "Cork", smallBet = 20, minBuyIn = 1000, maxBuyIn = 3000, takenPlaces = 2, maxPlaces = 2 },
            new { roomName = "bath", smallBet = 100, minBuyIn = 200, maxBuyIn = 2000, takenPlaces = 0, maxPlaces = 6 },
            new { roomName = "Avon", smallBet = 20, minBuyIn = 300, maxBuyIn = 10_000, takenPlaces = 3, maxPlaces = 6 });
        return game.InLobby();
    }

    /// <summary>The rows in view, from the top.</summary>
    public static List<RoomDataController> Rows(this Driver game) =>
        [.. game.Visible<RoomDataController>().OrderByDescending(row => row.Object.WorldPosition.Y)];

    public static string RoomNames(this Driver game) => string.Join(", ", game.Rows().Select(row => row.roomName.Value));

    /// <summary>
    /// Single throws if no tab or more than one is on, so reading the name also checks the marking.
    /// </summary>
    public static string MarkedTab(this Driver game) => game.Find<RoomButtonController>().tabs.Values.Single(tab => tab.IsOn).Object.Name;

    /// <summary>
    /// Called without rooms it scripts an empty list; members left out of a room are missing from
    /// the JSON.
    /// </summary>
    public static void ScriptRooms(this Driver game, params object[] rooms) =>
        game.Script(PublicList, JsonSerializer.Serialize(new { rooms }));

    /// <summary>
    /// The message is serialized twice, because the event carries it as a JSON string; SentMessages
    /// parses twice for the same reason.
    /// </summary>
    public static void PushMessage(this Driver game, Player sender, object message) => game.Push("player_1", "PrivateMessageEvent",
        JsonSerializer.Serialize(new { message = JsonSerializer.Serialize(message), senderId = $"{sender.Id}", senderName = sender.Name }));

    /// <summary>The private messages that the client sent, each to one player.</summary>
    public static List<(string? Type, int To, string? Aaid)> SentMessages(this Driver game) =>
    [
        .. from request in game.Network.To("/lobby/send_private_message")
           let data = Json.Parse<PvpData>(request["data"])!
           let message = Json.Parse<Message>(data.message)!
           select (message.type, data.receivers.Single().ToInt(), message.aaid),
    ];
}
