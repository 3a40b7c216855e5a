namespace Poker.Client.Social;

/// <summary>Asks a player to be the user's buddy.</summary>
public sealed class InviteBuddyButton : OnClickHandler
{
    public string playerId = "";

    public override void OnClick() => Provider.Instance.ConnectionManager.SendBuddyRequest(playerId);
}

/// <summary>Ends the user's friendship with a player.</summary>
public sealed class DeleteBuddy : OnClickHandler
{
    public string playerId = "";

    public override void OnClick() => Provider.Instance.ConnectionManager.SendBuddyDelete(playerId);
}

/// <summary>Opens the list of buddies who are at a table.</summary>
public sealed class OpenJoinBuddiePopup : ClickHandler
{
    public override void Click() => PopupViewManager.Instance.OpenPopup(WindowType.JoinBuddie);
}
