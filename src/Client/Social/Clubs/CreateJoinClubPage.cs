/*
 * Shows either the user's club or the ways to get one. Each enabling reads ClubWindows.OwnClub
 * afresh, and while enabled the page listens for the reply to leaving a club.
 */
namespace Poker.Client.Social;

/// <summary>The clubs' start page: the user's club, or the ways to get one.</summary>
public sealed class CreateJoinClubPage : Component
{
    public required SceneObject inClubState;
    public required SceneObject withoutClubState;
    public required Text clubName;
    public required Image clubImage;
    public required Button imageButton;

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public static void ShowProClubManager() => PopupViewManager.Instance.OpenPopup(WindowType.ProClubManager);

    protected override void OnCreate() => imageButton.Clicked += ShowProClubManager;

    protected override void OnEnable()
    {
        // OnDisable takes this off again; otherwise each enabling would add one more handler.
        Connection.OnClubLeave += ClubLeft;
        SetInClubState(ClubWindows.OwnClub);
    }

    protected override void OnDisable() => Connection.OnClubLeave -= ClubLeft;

    void ClubLeft(object? sender, ConnectionManager.ClubResponse response)
    {
        // A refused leave changes nothing. A granted one passes null instead of rereading OwnClub,
        // so the switch does not depend on when that is cleared.
        if (response.success)
            SetInClubState(null);
    }

    void SetInClubState(Club? club)
    {
        inClubState.SetActive(club is not null);
        withoutClubState.SetActive(club is null);
        if (club is null)
            return;
        clubName.Value = club.name;
        clubImage.LoadPhoto(PictureUrls.Club(club.pic, 256));
    }
}
