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

    /// <summary>The rows in view, from the top.</summary>
    public static List<RoomDataController> Rows(this Driver game) =>
        [.. game.Visible<RoomDataController>().OrderByDescending(row => row.Object.WorldPosition.Y)];

    public static string RoomNames(this Driver game) => string.Join(", ", game.Rows().Select(row => row.roomName.Value));

    public static string MarkedTab(this Driver game) => game.Find<RoomButtonController>().tabs.Values.Single(tab => tab.IsOn).Object.Name;

    public static void ScriptRooms(this Driver game, params object[] rooms) =>
        game.Script(PublicList, JsonSerializer.Serialize(new { rooms }));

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
