namespace Poker.Client.Social;

/// <summary>A buddy at a table, as a row of the join window; a click follows the buddy there.</summary>
public sealed class BuddieFrame : ClickHandler
{
    public required Image photo;
    public required Text userName;
    public required Text roomName;
    public required Text stakes;
    public required Text players;

    public string userId { get; private set; } = "";

    public void InitUserData(string id, string userNameStr, string? roomNameStr, string stakesStr, string playersStr)
    {
        userId = id;
        userName.Value = userNameStr;
        roomName.Value = roomNameStr;
        stakes.Value = stakesStr;
        players.Value = playersStr;
    }

    public override void Click()
    {
        var window = Object.GetInParents<JoinBuddy>()!;
        window.SetSelectedFrame(this);
        window.Join();
    }
}
