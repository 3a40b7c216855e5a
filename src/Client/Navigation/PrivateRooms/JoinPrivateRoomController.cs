namespace Poker.Client.Navigation;

/// <summary>The window that asks for the password of the room whose id is slot 0.</summary>
public sealed class JoinPrivateRoomController : Singleton<JoinPrivateRoomController>, IPopUpMsg
{
    public Text roomName = null!;
    public TextInput password = null!;

    readonly RequestGate joining = new();

    string roomId = "";

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public void InitMessage(WindowState state, string[] msg) => SetName(msg[0]);

    public void SetName(string roomId)
    {
        this.roomId = roomId;
        roomName.Value = DirectoryHolder.Instance.rooms.rooms.Find(room => room.roomId == roomId)?.roomName ?? Object.Name;
    }

    /// <summary>The window stays, so that a wrong password can be corrected.</summary>
    public void Join()
    {
        if (password.Value == "")
            ErrorHandler.Show(ErrorHandler.WrongPassword);
        else if (joining.TryStart())
            Connection.GetJoinRoom(roomId, password.Value, "poker");
    }

    /// <summary>Listens while covered too, since a refusal comes with a window of its own.</summary>
    protected override void OnCreate() => Connection.JoinRoomEvent += JoinAnswered;

    protected override void OnEnable() => password.Focus();

    protected override void OnDestroy() => Connection.JoinRoomEvent -= JoinAnswered;

    void JoinAnswered(RequestStatus status) => joining.Answered(status == RequestStatus.Done);
}

/// <summary>Joins with the password that was typed.</summary>
public sealed class JoinPrivateRoom : OnClickHandler
{
    public override void OnClick() => JoinPrivateRoomController.Existing?.Join();
}
