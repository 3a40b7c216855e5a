/*
 * Fetches one page of clubs at a time for the current search text and hands it to a carousel.
 * Arrow clicks, a submitted search and a once-a-second look at the field all end in GetClub, whose
 * reply goes to SetClub; only a successful reply moves page and pageCount. Joining is a separate
 * path: JoinSomeClub, ClubJoined, then ShowJoinedClub once the user's club has been fetched.
 */
namespace Poker.Client.Social;

/// <summary>The find window: lists and searches the clubs page by page, and joins the one that is clicked.</summary>
public sealed class JoinClub : Component
{
    public required TextInput search;
    public required Carousel carousel;
    public required PageControls controls;
    public required SceneObject emptyNote;

    readonly LatestReply reply = new();

    /// <summary>The page in view, counted from 1.</summary>
    int page = 1;

    int pageCount;
    string previosSearchText = "";
    bool isSearchDue;
    bool isJoining;

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public void LeftClick() => TurnTo(page - 1, FramePosition.Left);

    public void RightClick() => TurnTo(page + 1, FramePosition.Right);

    public void UpdateSearch()
    {
        // Taking over the text and clearing the flag keeps DelaySearch from searching for the same
        // text again.
        previosSearchText = search.Value;
        isSearchDue = false;
        GetClub(1, FramePosition.Center);
    }

    public void JoinSomeClub(string clubId)
    {
        if (isJoining)
            return;
        // Blocks further joins until ClubJoined runs.
        isJoining = true;
        Connection.JoinClub(clubId, ClubJoined);
    }

    protected override void OnCreate()
    {
        controls.Bind(LeftClick, RightClick);
        search.Submitted += _ => UpdateSearch();
        UpdateSearch();
    }

    protected override void OnEnable() => Run(DelaySearch());

    /// <summary>Looks at the field once a second, and searches a second after it saw a change.</summary>
    IEnumerable<Wait> DelaySearch()
    {
        while (true)
        {
            // Tested before the flag is renewed, which gives the delay: text changed before tick 1
            // sets the flag there and is searched at tick 2. If it changed again by tick 2, the
            // flag stays set and tick 3 searches once more.
            if (isSearchDue)
                GetClub(1, FramePosition.Center);
            isSearchDue = search.Value != previosSearchText;
            previosSearchText = search.Value;
            yield return Wait.Seconds(1);
        }
    }

    void TurnTo(int wanted, FramePosition slot)
    {
        // pageCount is 0 until a first success, so the arrows do nothing before that. With 3
        // pages, a right click on page 3 asks for 4 and is dropped.
        if (wanted >= 1 && wanted <= pageCount && !carousel.isMoving)
            GetClub(wanted, slot);
    }

    void GetClub(int wanted, FramePosition slot)
    {
        Log.Info("GetClub");
        // SetClub follows this up with Settle on failure or Present on success.
        carousel.Reserve();
        var callback = reply.For(this, response => SetClub(response, wanted, slot));
        Connection.GetClubs(wanted.ToText(), search.Value, callback, ClubWindows.PageSize.ToText());
    }

    void SetClub(string response, int arrived, FramePosition slot)
    {
        if (Json.Parse<Clubs>(response) is not { success: true } clubs)
        {
            carousel.Settle();
            return;
        }
        DirectoryHolder.Instance.clubs = clubs;
        var found = clubs.list ?? [];
        page = arrived;
        pageCount = PageControls.PageCount(clubs.total, clubs.perPage);
        controls.Show(page, pageCount);
        emptyNote.SetActive(found.Length == 0);
        carousel.Present(new SetClub(found, slot));
    }

    void ClubJoined(ConnectionManager.ClubResponse? response)
    {
        // Cleared before the null check, so that a missing reply also lets the user try again.
        isJoining = false;
        if (response is null)
            return;
        if (response.success)
            Connection.GetUserClub(ShowJoinedClub);
        else if (ClubWindows.OwnClub is null)
            PopupViewManager.Instance.ShowMessage("You could not join this club. Please try another one.");
        else
            PopupViewManager.Instance.ShowMessage("You could not join this club. Leave your present club first.");
    }

    void ShowJoinedClub()
    {
        // The share button closes whichever window is in front, so it is clicked only while that is this one.
        if (Object.IsActive)
            Object.Get<FbPostButton>()?.Click();
        ClubWindows.ReturnToStartPage();
    }
}
