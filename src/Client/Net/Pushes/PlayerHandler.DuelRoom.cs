namespace Poker.Client.Net;

// The switch to an agreed 1x1 game. Each side leaves its table; the host makes the room, joins it, and tells the guest to follow.
public sealed partial class PlayerHandler
{
    /// <summary>A refusal to leave, or to make the room, is not reported: only the silence shows it.</summary>
    const double SwitchSeconds = 20;

    /// <summary>While a switch is under way, <see cref="CurrentRoom.PvpAccept"/> for the host and PvpReady for the guest.</summary>
    CurrentRoom? duelSide;

    TimedTask? switchDeadline;

    public void LeaveRoom(RequestStatus status)
    {
        Log.Info("<color=red> LeaveRoom </color>" + status);
        Server.LeaveRoomEvent -= LeaveRoom;
        if (status != RequestStatus.Done || duelSide is not { } side)
        {
            AbandonSwitch();
            return;
        }

        // No sooner than this: until the old table is gone, it must know whether it is a Sit'n'Go.
        Application.currentRoom = side;
        var pending = Player.pvpRoomData.message;
        pending.gameType = "poker";
        Server.JoinRoomEvent += JoinRoomEvent;
        if (side == CurrentRoom.PvpAccept)
            CreateDuelRoom(pending.roomName ?? "");
        else
            Server.GetJoinRoom(pending.roomId ?? "", "", pending.gameType);
    }

    public void JoinRoomEvent(RequestStatus status)
    {
        Log.Info("<color=red>JoinRoomEvent </color>" + status);
        if (status != RequestStatus.Done)
        {
            AbandonSwitch();
            return;
        }
        if (duelSide == CurrentRoom.PvpAccept)
        {
            Player.pvpRoomData.message.roomId = Player.roomInfo.roomId;
            Server.RoomReady(Player.pvpRoomData.receivers, Player.pvpRoomData.message);
        }
        EndSwitch();
    }

    /// <summary>Copies the stakes and the speed of the host's last table. One who has been at none gets the first on offer.</summary>
    static void CreateDuelRoom(string name)
    {
        var offer = ConfigurationData.Instance.pokerConfiguration;
        var (bet, turnTime) = Player.roomInfo is { smallBet: > 0 } last
            ? (last.smallBet, last.autoFold)
            : (offer.bets.bets.FirstOrDefault()?.value ?? 0, offer.speeds.speeds.FirstOrDefault()?.value ?? 0);
        Server.CreateRoom(name, bet.ToText(), "2", turnTime.ToText(), "");
    }

    void StartSwitch(CurrentRoom side)
    {
        StopAwaiting();
        duelSide = side;
        switchDeadline = After(SwitchSeconds, () =>
        {
            AbandonSwitch();
            Windows.ShowMessage("The 1x1 game could not be started.");
        });

        if (Application.state == ApplicationState.Room)
        {
            Server.LeaveRoomEvent += LeaveRoom;
            Server.GetLeaveRoom();
            return;
        }
        Application.SetLobby(Player.pokerType);
        LeaveRoom(RequestStatus.Done);
    }

    /// <summary>A 1x1 kind of room left behind would keep the loader up on every later screen.</summary>
    void AbandonSwitch()
    {
        if (duelSide == CurrentRoom.PvpAccept)
            CallOff(Player.pvpRoomData.receivers);
        EndSwitch();
        if (!Application.IsArrangingDuel)
            return;
        Application.currentRoom = CurrentRoom.Public;
        Application.SendLoader(false);
    }

    void EndSwitch()
    {
        duelSide = null;
        switchDeadline?.Stop();
        Server.LeaveRoomEvent -= LeaveRoom;
        Server.JoinRoomEvent -= JoinRoomEvent;
    }
}
