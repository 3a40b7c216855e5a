/*
 * Declares what can be announced about the table, its seats and its chats, and pairs each event
 * with a public method that raises it. The pairs are needed because C# lets only the declaring
 * class invoke an event. A raise runs the subscribers at once, on the caller's thread and in the
 * order they subscribed, and does nothing when there are none. A view must therefore subscribe
 * before the change that it wants to see.
 */
namespace Poker.Client.Net;

// The events of the table, its seats and its chats.
public sealed partial class EventManager
{
    public delegate void OnActionShowHand(int userId, int index, string card);
    public delegate void OnUserState(UserState state);
    public delegate void PlayStepDelegate(PlayStep step);
    public delegate void PlayTurnDelegate(int id);
    /// <summary>
    /// Takes the user id as text, while seat messages and OnLeaveUser carry it as a number, so a
    /// caller may have to convert it first.
    /// </summary>
    public delegate void UserIninEvent(string userId, PlayerState userStatus);
    public delegate void WaitListDelegate(UpdateWaitListData data);
    public delegate void WinnerDelegate(WinnerCheckState state);

    public event EventHandler? OnRoomLoad;
    public event OnAction? OnShowRoom;
    public event OnAction? OnResetRoom;
    public event OnAction? OnRoomInPlayToDefault;

    public event PlayStepDelegate? OnPlayState;
    public event PlayTurnDelegate? PlayTurnEvent;
    /// <summary>
    /// Carries many kinds of seat news in one event; a subscriber tells them apart by the message
    /// field of the data.
    /// </summary>
    public event EventHandler<MessageData>? OnMessage;
    public event OnActionShowHand? OnShowHand;
    public event WinnerDelegate? OnWinnerPartState;

    public event OnUserState? OnSitInClick;
    public event OnAction? OnUserSitDown;
    public event OnActionInt? SitInUser;
    /// <summary>
    /// Not the same as OnLeaveUser, which carries an id: SendLeaveUser raises this one,
    /// SendOnLeaveUser the other.
    /// </summary>
    public event OnAction? LeaveUser;
    public event OnActionInt? OnLeaveUser;
    /// <summary>
    /// Has the same signature as OnUserUpdateEvent, so the compiler does not notice when the two
    /// are mixed up.
    /// </summary>
    public event UserIninEvent? OnUserInintEvent;
    public event UserIninEvent? OnUserUpdateEvent;
    public event WaitListDelegate? InitWaitList;

    public event EventHandler<ChatData>? OnSendChatMsg;
    public event Action<ChatMessageData>? OnGetChatMsg;
    public event OnActionBool? OnShowPlayerChat;
    public event OnActionBool? OnShowDillerChat;
    public event OnActionBool? OnLockChat;

    /// <summary>
    /// The ?. operator reads the delegate once, so a subscriber that leaves between the null test
    /// and the call causes no null reference.
    /// </summary>
    public void SendRoomLoad() => OnRoomLoad?.Invoke(this, EventArgs.Empty);

    public void ShowRoom() => OnShowRoom?.Invoke();

    public void ResetRoom() => OnResetRoom?.Invoke();

    public void SendOnRoomInPlayToDefault() => OnRoomInPlayToDefault?.Invoke();

    public void SendPlayStep(PlayStep step) => OnPlayState?.Invoke(step);

    public void SendPlayTurnEvent(int id) => PlayTurnEvent?.Invoke(id);

    public void SendIncommingMessage(MessageData data) => OnMessage?.Invoke(this, data);

    public void SendOnShowHand(int userId, int index, string card) => OnShowHand?.Invoke(userId, index, card);

    public void SendWinnerPartState(WinnerCheckState state) => OnWinnerPartState?.Invoke(state);

    public void SitInClick(UserState state) => OnSitInClick?.Invoke(state);

    public void UserSitDown() => OnUserSitDown?.Invoke();

    public void SendSitInUser(int id) => SitInUser?.Invoke(id);

    public void SendLeaveUser() => LeaveUser?.Invoke();

    public void SendOnLeaveUser(int userid) => OnLeaveUser?.Invoke(userid);

    public void SendOnUserInintEvent(string userId, PlayerState userStatus) => OnUserInintEvent?.Invoke(userId, userStatus);

    /// <summary>
    /// When player 7 sits back in with the status "sitin", StompMessageHandler calls this with "7"
    /// and PlayerState.SitIn.
    /// </summary>
    public void SendOnUserUpdateEvent(string userId, PlayerState userStatus) => OnUserUpdateEvent?.Invoke(userId, userStatus);

    public void SendInitWaitList(UpdateWaitListData data) => InitWaitList?.Invoke(data);

    public void SendChatMsg(ChatData data) => OnSendChatMsg?.Invoke(this, data);

    public void GetChatMsg(ChatMessageData data) => OnGetChatMsg?.Invoke(data);

    public void ShowPlayerChat(bool enable) => OnShowPlayerChat?.Invoke(enable);

    public void ShowDillerChat(bool enable) => OnShowDillerChat?.Invoke(enable);

    /// <summary>
    /// The value is passed on but not kept, so a chat view that subscribes later does not learn
    /// that the chat is locked.
    /// </summary>
    public void LockChat(bool enable) => OnLockChat?.Invoke(enable);
}
