namespace Poker.Client.Table;

/// <summary>Shows the oldest Sit'n'Go result that is still queued.</summary>
public sealed class SNG_Winner : Component
{
    static readonly string[] PlaceTexts = ["The 1 place in Sit'N'Go", "The 2nd place in Sit'N'Go", "The 3th place in Sit'N'Go"];

    public required Text winnerName;
    public required Text place;
    public required Text chipsCount;
    public required Image photo;
    public required Image placeImage;
    public required Sprite[] places;
    public required FbPostButton shareButton;

    SitNGoWinner? _winner;

    /// <summary>The first place is the tournament's last result, after which nothing is left to watch.</summary>
    public void LeaveRoom()
    {
        if (RoomGameManager.Instance is not null && _winner is { place: 1 })
            Provider.Instance.ConnectionManager.GetLeaveRoom();
    }

    protected override void OnCreate()
    {
        _winner = PlayerHolder.Instance.GetSNGWinner();
        if (_winner is null)
            return;
        winnerName.Value = _winner.name.Split(' ')[0];
        shareButton.userName = _winner.name;
        ShowPlace(_winner.place);
        chipsCount.Value = Provider.Instance.Helper.ConvertMoney(_winner.amount, MoneyDisplayMode.MODE_SHORT_CUT, 1) + " Chips";
        photo.LoadPhoto(_winner.photo);
        Joined.PlaySound(AudioClipName.Zr_poker_SitNGoWinner);
    }

    void ShowPlace(int number)
    {
        if (number < 1 || number > PlaceTexts.Length)
        {
            Log.Error($"[SNG_Winner] wrong place: {number}");
            return;
        }
        place.Value = PlaceTexts[number - 1];
        placeImage.Sprite = places[number - 1];
    }
}

/// <summary>Goes on to the next Sit'n'Go result, and after the winner's to the lobby.</summary>
public sealed class CloseSNGPopUp_Button : ClickHandler
{
    public override void Click()
    {
        var result = Object.GetInParents<SNG_Winner>();
        PopupViewManager.Instance.OpenNextWinner();
        result?.LeaveRoom();
    }
}
