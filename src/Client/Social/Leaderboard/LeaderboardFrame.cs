namespace Poker.Client.Social;

/// <summary>One player of a top list, with what the user can do for that player. The own card has no buttons.</summary>
public sealed class LeaderboardFrame : Component
{
    /// <summary>The kinds of list that fill a card, and a row of the older leaderboard.</summary>
    public enum State { Buddy, Buddy_Online, FriendActive, FriendInvite, CountryTop, WorldTop, ClubTop }

    const int NameLength = 10;

    public required SceneObject topBlock;
    public required Image avatar;
    public required Text my_name;

    /// <summary>Shows the rank.</summary>
    public required Text level;

    public required Text balance;

    /// <summary>Behind the rank and as wide as that needs, with the look that <see cref="medalFor"/> gives it.</summary>
    public required Image medal;

    public required Func<int, Sprite> medalFor;
    public Button? bragImage;
    public Button? sendGiftImage;
    public Button? sendChipsImage;
    public OpenSendChipsButton? sendGiftButton;
    public Button? removeBuddyButton;

    /// <summary>Null while the card shows none.</summary>
    decimal? chips;

    public string user_id { get; private set; } = "";
    public string playerPhoto { get; private set; } = "";
    public State curState { get; private set; }

    static ConnectionManager Connection => Provider.Instance.ConnectionManager;

    /// <summary>Shows an entry, and leaves those buttons usable that make sense for its player.</summary>
    public void Setup(TopEntry entry, State state)
    {
        var isOther = entry.id != PlayerHolder.Instance.userInfo.id;
        Show(entry);
        ChangeState(state);
        DeactivateBragSendGift(isOther);
        if (isOther && entry is FriendsLeaderboard.Friend friend)
            DeactivetaBrag(friend.facebook == "1");
    }

    public void Show(TopEntry entry) => Show(entry.id.ToText(), entry.name, entry.photo, entry.balance, entry.rank);

    public void Show(string id, string? name, string? photo, decimal amount, string? rank)
    {
        user_id = id;
        playerPhoto = photo ?? "";
        my_name.Value = Provider.Instance.Helper.ConvertPlayerName(name, NameLength);
        avatar.ReplacePhoto(Art.Avatar, photo);
        ShowRank(rank);
        ShowBalance(amount);
    }

    public void ActivateBlock(bool enable) => topBlock.SetActive(enable);

    /// <summary>Blanks the card. It forgets its player and dims its buttons, since a tap would act on a player who is no longer shown.</summary>
    public void SetDefault()
    {
        user_id = "";
        avatar.CancelPhoto();
        avatar.Sprite = Art.Avatar;
        my_name.Value = "";
        ShowRank("");
        ShowBalance(null);
        DeactivateBragSendGift(false);
    }

    /// <summary>Hands the player who was filled in to the gift button. Only a buddy can be removed.</summary>
    public void ChangeState(State state)
    {
        sendGiftButton?.playerId = user_id;
        sendGiftButton?.playerName = my_name.Value;
        sendGiftButton?.playerPhoto = playerPhoto;
        removeBuddyButton?.Object.SetActive(state is State.Buddy or State.Buddy_Online);
        curState = state;
    }

    /// <summary>Makes the card's buttons usable (true) or dims them.</summary>
    public void DeactivateBragSendGift(bool enable)
    {
        DeactivetaBrag(enable);
        sendGiftImage?.Interactable = enable;
        sendChipsImage?.Interactable = enable;
    }

    /// <summary>Makes the brag button usable (true) or dims it.</summary>
    public void DeactivetaBrag(bool enable) => bragImage?.Interactable = enable;

    /// <summary>Turns the card into an empty place for a friend yet to be invited, or back.</summary>
    public void SetupFriendsInvite(bool enable)
    {
        avatar.Object.SetActive(!enable);
        my_name.Object.SetActive(!enable);
        ShowRank("");
        ShowBalance(null);
    }

    public void SendBragClick() => FacebookAccount.Use(() => Connection.BragToFriend(user_id));

    public void SendChipsClick() => ChipsAllowance.Ask(user_id, my_name.Value);

    public void RemoveBuddyClick() => Connection.SendBuddyDelete(user_id);

    /// <summary>Listens while hidden too, since a present for the player arrives while the shop covers the leaderboard.</summary>
    protected override void OnCreate()
    {
        Provider.Instance.EventManager.OnUpdateBallance += UpdateBallance;
        Provider.Instance.EventManager.OnUserBallanseUpdate += UserBallaceUpdate;
    }

    protected override void OnDestroy()
    {
        Provider.Instance.EventManager.OnUpdateBallance -= UpdateBallance;
        Provider.Instance.EventManager.OnUserBallanseUpdate -= UserBallaceUpdate;
    }

    void UpdateBallance(decimal ballance)
    {
        if (chips is not null && user_id == PlayerHolder.Instance.userInfo.id.ToText())
            ShowBalance(ballance);
    }

    void UserBallaceUpdate(string useId, decimal amount)
    {
        if (user_id == useId)
            ShowBalance(chips + amount);
    }

    void ShowRank(string? rank)
    {
        medal.Object.SetActive(rank is not null);
        level.Value = rank;
        medal.Sprite = medalFor(rank.ToInt());
        var height = medal.Object.Size.Y;
        medal.Sized(Math.Max(height, level.Object.Size.X + height / 2.5f), height);
    }

    void ShowBalance(decimal? amount)
    {
        chips = amount;
        balance.Value = amount is { } shown ? Provider.Instance.Helper.ConvertMoney(shown, MoneyDisplayMode.MODE_SHORT_CUT, 1) : "";
    }
}

/// <summary>Opens the profile of a card's player. A blank card has none, and opens nothing.</summary>
public sealed class LeaderboardOpenPopup(LeaderboardFrame frame) : ClickHandler
{
    public override void Click() => ProfileWindow.Open(frame.user_id.ToInt());
}
