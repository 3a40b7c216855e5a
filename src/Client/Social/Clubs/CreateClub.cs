/*
 * Founds a club from a typed name and a badge picked from a paged carousel. OnCreate wires the
 * controls and requests the badge file names; SetImagesPaths stores them and shows the first page
 * through TurnTo, which the arrows use too. The create button checks the input and sends it, and
 * after a success the user's club is fetched again before the start page opens.
 */
namespace Poker.Client.Social;

/// <summary>The create window: founds a club from a typed name and a chosen badge.</summary>
public sealed class CreateClub : Component
{
    const string emptyNameErrMsg = "Please enter a name for your club.";
    const string emptyClubErrMsg = "Please choose a badge for your club.";

    public required TextInput clubName;
    public required Button createButton;
    public required Carousel carousel;
    public required PageControls controls;

    readonly LatestReply reply = new();
    string[] pics = [];

    /// <summary>The page in view, counted from 0.</summary>
    int page;

    ClubBadge? activeBage;

    /// <summary>The file name of the chosen badge; empty while none is chosen.</summary>
    public string clubPic => activeBage?.pic ?? "";

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public void LeftClick() => TurnTo(page - 1, FramePosition.Left);

    public void RightClick() => TurnTo(page + 1, FramePosition.Right);

    protected override void OnCreate()
    {
        controls.Bind(LeftClick, RightClick);
        createButton.Clicked += createButton_OnClick;
        // Switching a badge on chooses it; switching it off clears the choice.
        foreach (var badge in Object.GetAllInChildren<ClubBadge>())
            badge.toggle.Changed += isOn => Choose(isOn ? badge : null);
        GetImagesPaths();
    }

    void GetImagesPaths() => Connection.GetImagesForClub(reply.For(this, SetImagesPaths));

    void SetImagesPaths(string responce)
    {
        if (Json.Parse<ClubImages>(responce) is not { success: true } images)
        {
            Log.Error("[CreateClub] [SetImagesPaths] Error load image path: " + responce);
            return;
        }
        pics = images.pics ?? [];
        TurnTo(0, FramePosition.Center);
    }

    void TurnTo(int wanted, FramePosition slot)
    {
        var pageCount = PageControls.PageCount(pics.Length, ClubWindows.PageSize);
        // Ignores a page outside 0 to pageCount - 1, and any turn while the carousel still moves.
        if (wanted < 0 || wanted >= pageCount || carousel.isMoving)
            return;
        // clubPic reads the file name from the tile itself, so a choice kept across a turn could
        // end up naming another picture once that tile is refilled.
        Choose(null);
        page = wanted;
        controls.Show(page + 1, pageCount);
        carousel.Present(new SetImages(GetFramePaths(page * ClubWindows.PageSize), slot));
    }

    /// <summary>
    /// Page 2 starts at index 8 and takes badges 8 to 11; the last page may hold fewer.
    /// </summary>
    string[] GetFramePaths(int index) => [.. pics.Skip(index).Take(ClubWindows.PageSize).Select(pic => PictureUrls.Club(pic, 120))];

    void Choose(ClubBadge? badge)
    {
        // Switched off silently, because a Changed event here would lead back into Choose.
        activeBage?.toggle.SetSilently(false);
        activeBage = badge;
    }

    void createButton_OnClick()
    {
        var windows = PopupViewManager.Instance;
        if (clubName.Value.Length == 0)
        {
            windows.ShowMessage(emptyNameErrMsg);
        }
        else if (clubPic.Length == 0)
        {
            windows.ShowMessage(emptyClubErrMsg);
        }
        else
        {
            Connection.CreateClub(ClubCreated, clubName.Value, clubPic);
            // The windows close without waiting for the reply, which is why ClubCreated and
            // ShowCreatedClub are static and use nothing of this window.
            windows.CloseNotPopUps();
        }
    }

    static void ClubCreated(string response)
    {
        var outcome = Json.Parse<SingleResponce>(response);
        // ShowCreatedClub reads OwnClub, so it runs only as the callback of this fetch. A reply
        // that cannot be parsed shows no message.
        if (outcome is { success: true })
            Connection.GetUserClub(ShowCreatedClub);
        else if (outcome is not null)
            PopupViewManager.Instance.ShowMessage("The club could not be created. Please try another name.");
    }

    static void ShowCreatedClub()
    {
        ClubWindows.ReturnToStartPage();
        if (ClubWindows.OwnClub is { } club)
            Provider.Instance.FacebookPost.PostClubCreated(club);
    }
}
