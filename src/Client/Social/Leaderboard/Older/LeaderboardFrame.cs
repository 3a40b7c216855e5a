using State = Poker.Client.Social.LeaderboardFrame.State;

namespace Poker.Client.ZelmoPoker;

/// <summary>A row of the older leaderboard: a player's picture and name, or an invitation slot, with the buttons of its list.</summary>
public sealed class LeaderboardFrame : Component
{
    public enum Button { Invite, SendChips, Brag, Join, Gift }

    const int NameLength = 12;

    /// <summary>The picture and the name.</summary>
    public required SceneObject player;

    /// <summary>Takes the player's place in an invitation slot.</summary>
    public required SceneObject vacancy;

    public required Image photo;
    public required Text my_name;

    /// <summary>The buttons that the template has; it need not have all.</summary>
    public required Dictionary<Button, Platform.Button> buttonHolder;

    string? photoPath;
    bool isOnFacebook;

    /// <summary>Empty in an invitation slot.</summary>
    public string user_id { get; private set; } = "";

    public State curState { get; private set; }

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public void Show(TopEntry entry)
    {
        Show(entry.id.ToText(), entry.name, entry.photo);
        isOnFacebook = entry is FriendsLeaderboard.Friend { facebook: "1" };
    }

    public void Show(string id, string? name, string? photoUrl)
    {
        user_id = id;
        photoPath = photoUrl;
        my_name.Value = Provider.Instance.Helper.ConvertPlayerName(name, NameLength);
        photo.ReplacePhoto(Art.Avatar, photoUrl);
    }

    /// <summary>Gives the player who was filled in the buttons of a list, or makes the row an invitation slot.</summary>
    public void ChangeState(State state)
    {
        ExitState();
        curState = state;
        if (state == State.FriendActive)
            SetupFriendsActive();
        else if (state == State.FriendInvite)
            SetupFriendsInvite();
        else if (state is State.Buddy or State.Buddy_Online)
            ShowButton(Button.Invite);
    }

    /// <summary>Invites the row's player to a 1x1 game. An invitation slot has none, and invites Facebook friends to the game.</summary>
    public void IniviteClick()
    {
        var duels = PlayerHandler.Instance;
        if (curState == State.FriendInvite)
            FacebookAccount.Use(Provider.Instance.FacebookPost.InviteToApp);
        else if (Provider.Instance.AntiSpamManager.BlockMyPvPAntispam(user_id))
            Run(duels.Wait_1X1_Decline(photoPath));
        else
            duels.InviteToDuel(user_id, photoPath);
    }

    public void SendChipsClick() => ChipsAllowance.Ask(user_id, my_name.Value);

    public void SendBragClick() => FacebookAccount.Use(() => Connection.BragToFriend(user_id));

    protected override void OnCreate()
    {
        SetupButton(IniviteClick, Button.Invite);
        SetupButton(SendChipsClick, Button.SendChips);
        SetupButton(SendBragClick, Button.Brag);
    }

    void SetupButton(Action action, Button name) => buttonHolder.GetValueOrDefault(name)?.Clicked += action;

    void ExitState()
    {
        SetVacant(false);
        HideButtons();
    }

    /// <summary>The user's own entry has its buttons dimmed, and only a friend with a Facebook feed can be bragged to.</summary>
    void SetupFriendsActive()
    {
        var isOther = user_id != PlayerHolder.Instance.userInfo.id.ToText();
        ShowButton(Button.SendChips, Button.Brag);
        buttonHolder.GetValueOrDefault(Button.SendChips)?.Interactable = isOther;
        buttonHolder.GetValueOrDefault(Button.Brag)?.Interactable = isOther && isOnFacebook;
    }

    void SetupFriendsInvite()
    {
        user_id = "";
        SetVacant(true);
        ShowButton(Button.Invite);
    }

    void SetVacant(bool isVacant)
    {
        vacancy.SetActive(isVacant);
        player.SetActive(!isVacant);
    }

    void HideButtons()
    {
        foreach (var button in buttonHolder.Values)
            button.Object.SetActive(false);
    }

    void ShowButton(params Button[] names)
    {
        foreach (var name in names)
            buttonHolder.GetValueOrDefault(name)?.Object.SetActive(true);
    }
}
