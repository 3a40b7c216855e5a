namespace Poker.Client.Navigation;

/// <summary>The window that asks for the password of the room whose id is slot 0.</summary>
public sealed class JoinPrivateRoomController : Singleton<JoinPrivateRoomController>, IPopUpMsg
{
    public Text roomName = null!;
    public TextInput password = null!;

    string roomId = "";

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
        else
            Provider.Instance.ConnectionManager.GetJoinRoom(roomId, password.Value, "poker");
    }

    protected override void OnEnable() => password.Focus();
}

/// <summary>Joins with the password that was typed.</summary>
public sealed class JoinPrivateRoom : OnClickHandler
{
    public override void OnClick() => JoinPrivateRoomController.Existing?.Join();
}
