namespace Poker.Client.Net;

// Joining and leaving a room. The replies only say yes or no; the table itself comes over the channel.
public sealed partial class ConnectionManager
{
    public const string JoinRefusedMessage = "You could not join this table. Please choose another one.";

    /// <summary>The reason for a refusal comes over the channel, and may be a little behind the reply.</summary>
    const double ReasonDelay = 0.5;

    bool isJoining;

    /// <summary>An error push came during the join. It gives the reason only if the reply refuses; otherwise it was about something else.</summary>
    bool hasReason;

    TimedTask? refusalNotice;

    /// <summary>Done when the server accepted; Error, possibly after that, when no table will come of the join.</summary>
    public event RequesttDelegate? JoinRoomEvent;

    /// <summary>Done comes from the table, when it hears of the user's own leave.</summary>
    public event RequesttDelegate? LeaveRoomEvent;

    /// <param name="type">"poker" or "sitngo".</param>
    public void GetJoinRoom(string roomId, string password, string type)
    {
        refusalNotice?.Stop();
        (isJoining, hasReason) = (true, false);

        // A table that is shown ignores the push of another, so there is nothing to wait for.
        if (Application.state != ApplicationState.Room)
            Provider.Instance.SocketIOManager.ExpectEntry();
        PokerPost(ConstantData.POKER_JOIN_ROOM.Replace("{game}", type), GetJoinRoomResponse, ("password", password), ("roomId", roomId));
    }

    public void GetLeaveRoom()
    {
        Windows.ClearGamePopupsList();
        PokerPost(ConstantData.POKER_LEAVE_ROOM, GetLeaveRoomResponce);

        // Only a push takes the table away, and the window that told of a lost channel has just gone with the others.
        if (!Provider.Instance.SocketIOManager.HasChannel)
            Windows.OpenPopup(WindowType.ConnectionError);
    }

    public void SendJoinRoomEvent(RequestStatus status) => JoinRoomEvent?.Invoke(status);

    public void SendLeaveRoomEvent(RequestStatus status) => LeaveRoomEvent?.Invoke(status);

    /// <summary>Ends the join under way, if there is one. One without a table takes its loader away.</summary>
    internal void EndJoin(bool hasTable)
    {
        if (!isJoining)
            return;
        isJoining = false;
        Provider.Instance.SocketIOManager.StopExpectingEntry();
        if (hasTable)
            return;
        Application.SendLoader(false);
        SendJoinRoomEvent(RequestStatus.Error);
    }

    /// <summary>The table came, but cannot be read. The join ends as a refused one does, and the channel serves on.</summary>
    internal void FailJoin()
    {
        if (!isJoining)
            return;
        Windows.ShowMessage(JoinRefusedMessage);
        EndJoin(hasTable: false);
    }

    /// <summary>The server gave a reason, and the user has been shown it. Only the join's own reply can end the join.</summary>
    internal void ExplainRefusal()
    {
        refusalNotice?.Stop();
        hasReason = true;
    }

    void GetJoinRoomResponse(string reply)
    {
        if (Json.Parse<JoinResponse>(reply) is { result: true })
        {
            SendJoinRoomEvent(RequestStatus.Done);
            return;
        }
        if (isJoining && reply != "" && !hasReason)
            refusalNotice = After(ReasonDelay, () => Windows.ShowMessage(JoinRefusedMessage));
        EndJoin(hasTable: false);
    }

    void GetLeaveRoomResponce(string reply)
    {
        LogReply("Leave room responce: ", reply);
        if (reply == "")
            SendLeaveRoomEvent(RequestStatus.Error);
        else if (Json.Parse<JoinResponse>(reply) is { result: true })
            UpdateUserInfo();
    }
}
