namespace Poker.Client.Social;

/// <summary>Opens the list of clubs.</summary>
public class FindClubButton : ClickHandler
{
    public override void Click() => PopupViewManager.Instance.OpenPopup(WindowType.ProClubManager_FindClub);
}

/// <summary>Opens the list of clubs for a user who wants to join one.</summary>
public sealed class JoinClubButton : FindClubButton;

/// <summary>Opens the window in which a club is founded.</summary>
public sealed class CreateClubButton : ClickHandler
{
    public override void Click() => PopupViewManager.Instance.OpenPopup(WindowType.ProClubManager_CreateClub);
}

/// <summary>Leaves the user's club, and tells its window when the server has agreed.</summary>
public sealed class LeaveClubButton : ClickHandler
{
    bool isLeaving;

    public event Action? Left;

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public override void Click() => LeaveClick();

    public void LeaveClick()
    {
        if (isLeaving || ClubWindows.OwnClub?.id is not { } clubId)
            return;
        isLeaving = true;
        Connection.LeaveClub(clubId, ClubLeft);
    }

    void ClubLeft(ConnectionManager.ClubResponse? response)
    {
        isLeaving = false;
        if (response is null)
            return;
        if (!response.success)
        {
            PopupViewManager.Instance.ShowMessage("You could not leave the club. Please try again later.");
            return;
        }
        DirectoryHolder.Instance.userData.club = null;
        Connection.GetUserClub(() => Left?.Invoke());
    }
}
