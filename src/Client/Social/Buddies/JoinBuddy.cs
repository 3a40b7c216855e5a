/*
 * Lists the buddies whose room is known and takes the user to one of them. OnCreate or Refrash
 * leads to GetBuddies, whose reply SetBuddiesSearch turns into rows. A click on a row calls
 * SetSelectedFrame and then Join, in that order, since Join reads the selection. The buddy's place
 * is then asked for again, and CheckAndJoin acts on that answer, not on the room shown in the row.
 */
namespace Poker.Client.Social;

/// <summary>The window that lists the user's buddies who sit at a table, and follows one of them there.</summary>
public sealed class JoinBuddy : Component
{
    public required Func<BuddieFrame> userFrame;
    public required ScrollView scroll;
    public required Text frendCount;
    public required SceneObject emptyNote;

    readonly LatestReply list = new();
    readonly LatestReply check = new();
    BuddieFrame? selectedFrame;

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    /// <summary>Fetches the rooms too, since a buddy may have moved to one that is newer than the list held.</summary>
    public void Refrash()
    {
        // The rows are about to be replaced, so the selection goes first; Join does nothing while
        // it is null.
        selectedFrame = null;
        Connection.GetRoomInfo(GetBuddies);
    }

    public void SetSelectedFrame(BuddieFrame frame) => selectedFrame = frame;

    public void Join()
    {
        if (selectedFrame.Live() is { } frame)
            CheckBuddyStateAndJoin(frame.userId);
    }

    /// <summary>Asks where the buddy is now: the list may be minutes old.</summary>
    public void CheckBuddyStateAndJoin(string buddyId) => Connection.CheckBuddyState(check.For(this, CheckAndJoin), [buddyId]);

    public static void JoinMore() => FacebookAccount.Use(Provider.Instance.FacebookPost.InviteToApp);

    protected override void OnCreate()
    {
        // RoomOf can match no buddy against an empty room list, so the rooms are fetched first in
        // that case.
        if (DirectoryHolder.Instance.allRooms.rooms.Count == 0)
            Refrash();
        else
            GetBuddies();
    }

    void GetBuddies() => Connection.SearchBuddies(list.For(this, SetBuddiesSearch), "", "0", "1", "2", 0);

    void SetBuddiesSearch(string response)
    {
        var content = scroll.Content;
        // Clearing comes before parsing, so a failed reply leaves its message above an empty list,
        // not above old rows.
        content.DestroyChildren();
        if (Json.Parse<Buddies>(response) is not { success: true } found)
        {
            frendCount.Value = "Your buddies could not be loaded. Please refresh.";
            emptyNote.SetActive(false);
            return;
        }
        foreach (var buddy in found.buddies ?? [])
        {
            if (RoomOf(buddy) is { } room)
                content.Add(Row(buddy, room));
        }
        // Counts the rows made, not the buddies received: of five buddies with two in known rooms,
        // it shows 2.
        frendCount.Value = "<color=yellow>MY FRIENDS IN THE GAME: </color>" + content.Children.Count.ToText();
        emptyNote.SetActive(content.Children.Count == 0);
        scroll.VerticalPosition = 1;
    }

    BuddieFrame Row(Buddies.Buddy buddy, PocketRoom room)
    {
        var stakes = Provider.Instance.Helper.ConvertRange(room.minBuyIn, room.maxBuyIn);
        var row = userFrame();
        row.InitUserData(buddy.id ?? "", buddy.name.FirstWord(), room.roomName, stakes, $"{room.takenPlaces}/{room.maxPlaces}");
        row.photo.LoadPhoto(buddy.photo);
        return row;
    }

    /// <summary>
    /// Null, which means no row, comes back for a server missing from the configuration, for a
    /// buddy in no room, and for a room id that the held room list lacks.
    /// </summary>
    static PocketRoom? RoomOf(Buddies.Buddy buddy) => GetServerName(buddy.serverId) == "" || buddy.gameInfo is null or "0"
        ? null
        : DirectoryHolder.Instance.allRooms.rooms.Find(room => room.roomId == buddy.gameInfo);

    static string GetServerName(string? serverId) =>
        ConfigurationData.Instance.pokerConfiguration.servers.servers.Find(server => server.id.ToText() == serverId)?.name ?? "";

    static void CheckAndJoin(string response)
    {
        // Uses the first person of the reply. A failed or empty reply ends here without a message,
        // and the window stays open.
        if (Json.Parse<CheckBuddyResponce>(response) is not { success: true, people: [var buddy, ..] })
            return;
        if (buddy.gameInfo is null or "" or "0")
        {
            PopupViewManager.Instance.ShowMessage("User is not currently sitting at a table");
            return;
        }

        var isSitnGo = buddy.gameType?.Contains("ZR_POKER_SITNGO", StringComparison.Ordinal) ?? false;
        // A room on the user's own server is joined directly; for another server the room id goes
        // along with the reconnect. The window is removed only after one of these has been
        // started.
        if (buddy.serverId == DirectoryHolder.Instance.user?.serverId)
            Connection.GetJoinRoom(buddy.gameInfo, "", isSitnGo ? "sitngo" : "poker");
        else
            Provider.Instance.ApplicationManager.ReconnectToServer(buddy.serverId, buddy.gameInfo);
        PopupViewManager.Instance.RemovePopupFromStackFromType(WindowType.JoinBuddie);
    }
}
