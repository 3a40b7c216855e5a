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

    /// <summary>Empty in an invitation slot.</summary>
    public string user_id { get; private set; } = "";

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    public void Show(string id, string? name, string? photoUrl, params Button[] buttons)
    {
        user_id = id;
        photoPath = photoUrl;
        my_name.Value = Provider.Instance.Helper.ConvertPlayerName(name, NameLength);
        photo.ReplacePhoto(Art.Avatar, photoUrl);
        SetVacant(false);
        ShowButton(buttons);
    }

    /// <summary>The user's own entry has its buttons dimmed, and only a friend with a Facebook feed can be bragged to.</summary>
    public void SetupFriendsActive(TopEntry friend)
    {
        var isOther = friend.id != PlayerHolder.Instance.userInfo.id;
        Show(friend.id.ToText(), friend.name, friend.photo, Button.SendChips, Button.Brag);
        buttonHolder.GetValueOrDefault(Button.SendChips)?.Interactable = isOther;
        buttonHolder.GetValueOrDefault(Button.Brag)?.Interactable = isOther && friend is FriendsLeaderboard.Friend { facebook: "1" };
    }

    public void SetupFriendsInvite()
    {
        user_id = "";
        Object.SetActive(true);
        SetVacant(true);
        ShowButton(Button.Invite);
    }

    /// <summary>Invites the row's player to a 1x1 game. An invitation slot has none, and invites Facebook friends to the game.</summary>
    public void IniviteClick()
    {
        var duels = PlayerHandler.Instance;
        if (vacancy.ActiveSelf)
            FacebookAccount.Use(Provider.Instance.FacebookPost.InviteToApp);
        else if (Provider.Instance.AntiSpamManager.BlockMyPvPAntispam(user_id))
            Run(duels.Wait_1X1_Decline(photoPath));
        else
            duels.InviteToDuel(user_id, photoPath);
    }

    public void SendChipsClick() => ChipsAllowance.Ask(user_id, my_name.Value);

    public void SendBragClick() => FacebookAccount.Use(() => Connection.BragToFriend(user_id));

    void SetVacant(bool isVacant)
    {
        vacancy.SetActive(isVacant);
        player.SetActive(!isVacant);
    }

    void ShowButton(params Button[] names)
    {
        foreach (var (name, button) in buttonHolder)
            button.Object.SetActive(names.Contains(name));
    }
}
