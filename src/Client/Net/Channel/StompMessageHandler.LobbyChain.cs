/*
 * Handles the events that reach all users: server shutdown, rooms that come and go, announcements,
 * Sit'n'Go starts and results, and jackpots. LobbyChain links one handler per event type; Init
 * builds that chain once, and LobbyMessage sends each parsed frame down it. What a frame does can
 * depend on Application.state, since a Sit'n'Go result is a window at the table but only a list
 * refresh elsewhere.
 */
namespace Poker.Client.Net;

// The events that go to everybody on the server.
public sealed partial class StompMessageHandler
{
    static Link<PlayerMessageData> LobbyChain() => Chain(
        new ServerEventHandler(), new RoomRemovedEventHandler(), new RoomCreatedEventHandler(), new AnnouncementEventHandler(),
        new SitNGoStartedEventHandler(), new SitNGoWinnerEventHandler(), new JackpotEventHandler());

    /// <summary>
    /// Does nothing unless the lobby shows this very tab, because ListOf then gives null.
    /// </summary>
    static void RefreshLobby(Rooms tab) => ListOf(tab)?.RefrashRoom();

    /// <summary>The lobby's list, if it shows the tab.</summary>
    static RoomsViewManager? ListOf(Rooms tab) =>
        Application.state == ApplicationState.Lobby && RoomButtonController.Instance?.GetCurrentRoom() == tab ? RoomsViewManager.Instance : null;

    /// <summary>
    /// Needs all seven texts, and a roomId equal to that of the user's own room, so the result of
    /// another table opens no window here.
    /// </summary>
    static void ShowSitNGoResult(JsonTable data)
    {
        if (data.Text("roomId") is not { } roomId || roomId != PlayerHolder.Instance.roomInfo.roomId
            || data.Text("amount") is not { } amount
            || data.Text("balance") is not { } balance
            || data.Text("playerId") is not { } playerId
            || data.Text("name") is not { } name
            || data.Text("gameId") is not { } gameId
            || data.Text("experience") is not { } experience)
            return;

        // A missing place becomes 0, which cannot pass for the first place tested below.
        var place = data.Int("place") ?? 0;
        var result = new SitNGoWinner(amount, balance, playerId, name, gameId, roomId, experience, place, data.Text("photo") ?? "");
        PopupViewManager.Instance.SetSitNGoWinner(result);

        // The tournament is over. The screen stays for its result, but the frames that dismantle the table are dropped.
        if (place == 1)
            Application.state = ApplicationState.Lobby;
    }

    sealed class RoomRemovedEventHandler() : Handler("RoomRemovedEvent",
        frame => ListOf(Rooms.Public)?.RoomRemoved(frame.data.Text("roomId")));
    sealed class RoomCreatedEventHandler() : Handler("RoomCreatedEvent", frame => LobbyHandler.Instance.CreateRoomHandler(frame.data));
    sealed class AnnouncementEventHandler() : Handler("AnnouncementEvent", frame => Hub.SendAnnouncementEvent(frame.data.Text("message")));
    sealed class SitNGoStartedEventHandler() : Handler("SitNGoStartedEvent", _ => Player.SNG_GameStarted());

    sealed class ServerEventHandler() : Handler("ServerEvent", frame =>
    {
        /// <summary>
        /// A ServerEvent of another type is still taken by this link, but has no effect.
        /// </summary>
        if (frame.data.Text("type") == "shutdown")
            PopupViewManager.Instance.OpenPopup(WindowType.ServerReload);
    });

    sealed class SitNGoWinnerEventHandler() : Handler("SitNGoWinnerEvent", frame =>
    {
        if (IsAtTable)
            ShowSitNGoResult(frame.data);
        else
            RefreshLobby(Rooms.SitnGo);
    });

    sealed class JackpotEventHandler() : Handler("JackpotEvent", frame =>
    {
        /// <summary>
        /// Away from a table the frame is taken and dropped.
        /// </summary>
        if (IsAtTable)
            Player.GetJackpot(frame.data);
    });
}
