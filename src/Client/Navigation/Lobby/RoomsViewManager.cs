namespace Poker.Client.Navigation;

/// <summary>The lobby's room list: it asks for the rooms of a tab, and shows them filtered and sorted.</summary>
public sealed partial class RoomsViewManager : SingletonCustom<RoomsViewManager>
{
    public required RoomRows rows;
    public required Text mainTabText;

    // One of these stands in for the rows while there are none.
    public required SceneObject loadingNote;
    public required SceneObject emptyNote;
    public required SceneObject failureNote;

    /// <summary>Tells that the list is in the order of its players although nobody has clicked that heading.</summary>
    public required SceneObject freshOrderMark;

    public VievState currentState;

    /// <summary>The rooms that pass the filters, in the server's order.</summary>
    readonly List<RoomLobbyData> roomList = [];

    /// <summary>Whose rooms the store holds. It lags behind <see cref="currentState"/> until a new tab's list has come.</summary>
    VievState storedState;

    /// <summary>All-in rooms are spread over the public and the VIP list; this holds the first while the second is on its way.</summary>
    List<PocketRoom>? publicRooms;

    bool hasFailed;

    /// <summary>A list is on its way.</summary>
    bool isLoading;

    /// <summary>The rooms that the server removed while a list was on its way, which it may have answered before they went.</summary>
    readonly HashSet<string> removedMeanwhile = [];

    /// <summary>Which list is asked for.</summary>
    public enum VievState { None, Public, Private, Vip, Sitngo, AllIn, Highroller }

    static ApplicationManager Application => Provider.Instance.ApplicationManager;
    static ConnectionManager Connection => Provider.Instance.ConnectionManager;
    static CurrentRooms Stored => DirectoryHolder.Instance.rooms;

    public void InitRooms(VievState state)
    {
        mainTabText.Value = PlayerHolder.Instance.pokerType is { Length: > 0 } game ? game.ToUpperInvariant() : "TEXAS";
        (currentState, publicRooms, hasFailed) = (state, null, false);
        if (state != storedState)
        {
            storedState = VievState.None;
            SetFilter();
        }

        Action? request = state switch
        {
            VievState.Public or VievState.AllIn => Connection.GetPublicRoomsData,
            VievState.Private => Connection.GetPrivateRoomsData,
            VievState.Vip => Connection.GetVipRoomsData,
            VievState.Sitngo => Connection.GetSintgoRoomsData,
            _ => null,
        };
        if (request is not null)
            Send(request);
        Connection.GetRoomInfo();
    }

    public void RefrashRoom() => InitRooms(currentState);

    /// <summary>
    /// Asks for the list again only if it holds the room. A list on its way is shown without the room instead: it was most likely asked
    /// for after the room went, as when the user leaves a room that goes with him, and asking again would only repeat it.
    /// </summary>
    public void RoomRemoved(string? roomId)
    {
        if (!isLoading && (roomId is null || IsListed(roomId)))
            RefrashRoom();
        else if (isLoading && roomId is not null)
            removedMeanwhile.Add(roomId);
    }

    public void GetRoomRequest(RequestStatus status)
    {
        Connection.GetRoomsDataEvent -= GetRoomRequest;
        isLoading = false;
        if (status != RequestStatus.Done)
        {
            ReportFailure();
        }
        else if (currentState == VievState.AllIn && publicRooms is null)
        {
            publicRooms = Stored.rooms;
            Send(Connection.GetVipRoomsData);
        }
        else
        {
            ShowFreshList();
        }
    }

    /// <summary>Lists the stored rooms anew, those that the user's level keeps him from last.</summary>
    public void SetFilter()
    {
        roomList.Clear();
        var isLoaded = storedState != VievState.None;
        if (isLoaded)
            Stored.rooms.FindAll(room => BelongsToTab(room) && AddRoom(room)).ForEach(AddToList);
        rows.Show([.. Sort(roomList.OrderBy(room => room.isLocked))]);

        freshOrderMark.SetActive(playerFilter == PlayerFilter.Down && playerFilterButton.state == TriplyButtonState.None);
        loadingNote.SetActive(!isLoaded && !hasFailed);
        failureNote.SetActive(!isLoaded && hasFailed);
        emptyNote.SetActive(isLoaded && rows.Listed.Count == 0);
    }

    public void ScrollTodefault() => rows.view.Offset = 0;

    protected override void OnDestroy() => Connection.GetRoomsDataEvent -= GetRoomRequest;

    void Send(Action request)
    {
        Connection.GetRoomsDataEvent -= GetRoomRequest;
        Connection.GetRoomsDataEvent += GetRoomRequest;
        isLoading = true;
        request();
    }

    void AddToList(PocketRoom room)
    {
        var maxBet = ConfigurationData.Instance.Level(PlayerHolder.Instance.userInfo.level).maxBet;
        roomList.Add(RoomLobbyData.Of(room, isSitnGo: currentState == VievState.Sitngo, maxBet));
    }

    void ShowFreshList()
    {
        if (publicRooms is not null)
            Stored.rooms = [.. publicRooms.UnionBy(Stored.rooms, room => room.roomId)];
        Stored.rooms.RemoveAll(room => room.roomId is { } id && removedMeanwhile.Contains(id));
        removedMeanwhile.Clear();
        storedState = currentState;

        // A fresh list always has the biggest tables first, which an upward arrow would belie.
        if (playerFilterButton.state == TriplyButtonState.StateTwo)
            playerFilterButton.ToDefault();
        SortByPlayerDown();
        Application.SendAllDataInitEvent();
    }

    void ReportFailure()
    {
        (hasFailed, isLoading) = (true, false);
        removedMeanwhile.Clear();
        SetFilter();

        // The lobby is then only passed through, and the loader is the 1x1 game's.
        if (Application.IsArrangingDuel)
            return;
        Application.SendSimpleLoader(false);
        PopupViewManager.Instance.ShowMessage(ConnectionManager.RoomListFailedMessage);
    }

    bool IsListed(string roomId) => storedState != VievState.None && Stored.rooms.Exists(room => room.roomId == roomId);

    bool BelongsToTab(PocketRoom room) =>
        currentState is not (VievState.Vip or VievState.AllIn)
        || (room.roomName ?? "").Contains("allin") == (currentState == VievState.AllIn);
}
