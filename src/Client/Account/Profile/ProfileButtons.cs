namespace Poker.Client.Account;

/// <summary>A tab button of the profile window.</summary>
public sealed class ProfileButton : ClickHandler
{
    public required ProfilePage profilePage;

    public override void Click() => Object.GetInParents<ProfileController>()?.InitPage(profilePage);
}

/// <summary>Offers to make the viewed player a buddy or to drop him, and shows when a request is on its way.</summary>
public sealed class ProfileBuddyButtons : Component
{
    public required Button add;
    public required Button delete;

    public void Show(string playerId, bool isBuddy)
    {
        add.Object.Require<InviteBuddyButton>().playerId = playerId;
        delete.Object.Require<DeleteBuddy>().playerId = playerId;
        add.Object.SetActive(!isBuddy);
        delete.Object.SetActive(isBuddy);
        SetRequested(false);
    }

    protected override void OnCreate() => add.Clicked += () => SetRequested(true);

    void SetRequested(bool requested)
    {
        add.Interactable = !requested;
        add.Label.Value = requested ? "Request sent" : "Add buddy";
    }
}

/// <summary>Opens the user's own profile.</summary>
public sealed class OpenProfile : ClickHandler
{
    public override void Click() => ProfileWindow.OpenOwn();
}

/// <summary>Opens the profile of the player in its seat, unless the user has a move to make.</summary>
public sealed class OpenUserProfileButton : ClickHandler
{
    public override void Click()
    {
        var isToAct = PlayerHolder.Instance.userState == UserState.Play && RoomGameManager.Instance?.isGameUIActive() == true;
        if (!isToAct && Object.GetInParents<UserViewController>() is { } controller)
            ProfileWindow.Open(controller.userId);
    }
}
