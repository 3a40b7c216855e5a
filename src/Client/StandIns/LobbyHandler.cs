/*
 * Takes a room's JSON data through the shared instance and leaves it unread.
 */
namespace Poker.Client.Navigation;

public sealed class LobbyHandler : Singleton<LobbyHandler>
{
    public void CreateRoomHandler(JsonTable data) { }
}
