/*
 * Fills a recycled lobby row with the room it now stands for, and joins that room on a click. Init
 * writes the texts, locks and seat picture, then hands the room's id, password flag and type to
 * the row's LoadRoom, so that a click acts on the room now shown. InitBg is separate because the
 * stripe depends on the position in the list, not on the room.
 */
namespace Poker.Client.Navigation;

/// <summary>One row of the lobby. It shows one room after another as the list scrolls.</summary>
public sealed class RoomDataController : Component
{
    public required Text roomId;
    public required Text roomName;
    public required Text bets;
    public required Text players;
    public required Image seats;
    public required Text min;
    public required Text max;

    /// <summary>Takes the place of <see cref="max"/> for a Sit'n'Go.</summary>
    public required Text prizes;

    public required LoadRoom loader;
    public required SceneObject lockImage;
    public required SceneObject lockPassword;
    public required SceneObject background;

    RoomLobbyData? shown;

    static Helper Helper => Provider.Instance.Helper;

    public void Init(RoomLobbyData data)
    {
        // Scrolling calls this again for rows that have not changed. A relisted room comes as a
        // new record, so it is redrawn even if its values are equal.
        if (ReferenceEquals(data, shown))
            return;
        shown = data;
        ShowTexts(data);
        ShowLocks(data);
        seats.Sprite = new SeatDots(data.currentPlayers, data.maxPlayers);
        (loader.roomId, loader.password, loader.type) = (data.roomId, data.password, data.isSitnGo ? "sitngo" : "poker");
    }

    /// <summary>
    /// Takes the index in the whole list, so a stripe stays with its room while rows are reused.
    /// </summary>
    public void InitBg(int index) => background.SetActive(index % 2 == 0);

    void ShowTexts(RoomLobbyData data)
    {
        // The range leaves out the last character: "12345" shows as "234". Ids under four
        // characters are shown whole, since ^4 would be out of range.
        roomId.Value = data.roomId.Length < 4 ? data.roomId : data.roomId[^4..^1];
        roomName.Value = data.name;
        bets.Value = Helper.ConvertRange(data.minBets, data.maxBets);
        players.Value = $"{data.currentPlayers.ToText()}/{data.maxPlayers.ToText()}";
        min.Value = Helper.ConvertMoney(data.minBuyIn, MoneyDisplayMode.MODE_FLOAT);
        max.Value = data.isSitnGo ? "" : Helper.ConvertMoney(data.maxBuyIn, MoneyDisplayMode.MODE_FLOAT);
        // "50/30/20" becomes "50%", "30%" and "20%" on lines of their own; the last sign is added
        // separately because no slash follows it.
        prizes.Value = data is { isSitnGo: true, prizes: not "" } ? data.prizes.Replace("/", "%\n") + "%" : "";
    }

    void ShowLocks(RoomLobbyData data)
    {
        lockImage.SetActive(data.isLocked);
        lockPassword.SetActive(data.password);
        bets.Color = data.isLocked ? Theme.Muted : Theme.Gold;
        roomId.Color = roomName.Color = players.Color = min.Color = max.Color = prizes.Color = data.isLocked ? Theme.Muted : Theme.Text;
    }
}

/// <summary>Joins the room of a row, or first asks for its password.</summary>
public sealed class LoadRoom : ClickHandler
{
    public string roomId = "";
    public bool password;

    /// <summary>"poker" or "sitngo".</summary>
    public string type = "poker";

    public override void Click()
    {
        // A room with a password is not requested here; the window receives its id instead.
        if (password)
        {
            PopupViewManager.Instance.OpenPopup(WindowType.JoinPrivateRoom, WindowState.Null, roomId);
            return;
        }
        Provider.Instance.ApplicationManager.SendSimpleLoader(true);
        Provider.Instance.ConnectionManager.GetJoinRoom(roomId, "", type);
    }
}
