/*
 * Routes the events meant for one user, from the connection and login to cards, messages,
 * experience and logout. PlayerMessage parses a frame and sends it down the chain that PlayerChain
 * builds. Some links pass the data to PlayerHandler whole, while others first pick out the fields
 * they need and drop a frame that lacks one.
 */
namespace Poker.Client.Net;

// The events that go to the user alone.
public sealed partial class StompMessageHandler
{
    static Link<PlayerMessageData> PlayerChain() => Chain(
        new AchievementEventHandler(), new BestFiveCardsEventHandler(), new ChatBlockedEventHandler(), new JoinRoomEventHandler(),
        new LoginEventHandler(), new LogoutEventHandler(), new PocketCardsEventHandler(), new PrivateMessageEventHandler(),
        new WaitingListEventHandler(), new XPEventHandler(), new NotificationEventHandler(), new ErrorEventHandler(),
        new LeaveRoomEventHandler(), new ConnectedEventHandler());

    /// <summary>
    /// The login to the game socket starts only on this frame, whose data is not read.
    /// </summary>
    sealed class ConnectedEventHandler() : Handler("ConnectedEvent", _ => Provider.Instance.ConnectionManager.LoginToGameSocket());
    sealed class LoginEventHandler() : Handler("LoginEvent", frame => Player.LoginPlayer(frame.data));
    sealed class JoinRoomEventHandler() : Handler("JoinRoomEvent", frame => Player.JoinRoom(frame.data));
    sealed class PocketCardsEventHandler() : Handler("PocketCardsEvent", frame => Player.PocketCards(frame.data));
    sealed class AchievementEventHandler() : Handler("AchievementEvent", frame => Player.GetAchievement(frame.data));
    sealed class NotificationEventHandler() : Handler("NotificationEvent", frame => Player.GetNotification(frame.data));
    sealed class PrivateMessageEventHandler() : Handler("PrivateMessageEvent", frame => Player.GetPrivateMessage(frame.data));
    sealed class ErrorEventHandler() : Handler("ErrorEvent", frame => Player.ErrorPlayer(frame.data));

    /// <summary>
    /// With no action given, this link and the two below end the walk of their frames without any
    /// effect.
    /// </summary>
    sealed class BestFiveCardsEventHandler() : Handler("BestFiveCardsEvent");
    sealed class ChatBlockedEventHandler() : Handler("ChatBlockedEvent");
    sealed class WaitingListEventHandler() : Handler("WaitingListEvent");

    /// <summary>The user's own switch to another server logs the old session out, which is no reason for a window.</summary>
    sealed class LogoutEventHandler() : Handler("LogoutEvent", frame =>
    {
        Log.Info("logout event");
        /// <summary>
        /// The logout counts only for this session: with the token "abc" the target must be
        /// "player_abc". A FakeReset on the stage marks a switch of server under way.
        /// </summary>
        if (frame.target != "player_" + DirectoryHolder.Instance.pockerUser.authToken || Runtime.Stage.Find<FakeReset>() is not null)
            return;
        Provider.Instance.SocketIOManager.CloseConnection();
        PopupViewManager.Instance.OpenPopup(WindowType.LogOut);
    });

    sealed class LeaveRoomEventHandler() : Handler("LeaveRoomEvent", frame =>
    {
        /// <summary>
        /// Both fields must be present, so that a frame without a playerId is not taken for player
        /// 0.
        /// </summary>
        if (frame.data.Int("playerId") is { } playerId && frame.data.Text("roomId") is { } roomId)
            Table.SetLeaveRoom(new LeaveRoomEventObject { playerId = playerId, roomId = roomId });
    });

    sealed class XPEventHandler() : Handler("XPEvent", frame =>
    {
        /// <summary>
        /// Level and xp change as a pair; a frame with only one of them changes neither.
        /// </summary>
        if (frame.data.Int("level") is { } level && frame.data.Int("xp") is { } xp)
            PlayerHolder.Instance.UpdateLevel(new GetXP(level, xp));
    });
}
