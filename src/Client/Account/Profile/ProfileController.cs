/*
 * Opens the profile window on the tab that was put into PopupViewManager beforehand, and keeps one
 * page active at a time. While enabled it listens for buddy, balance and VIP events. Their
 * handlers go through Update, which changes the stored profile only if it belongs to the player
 * named in the event, and then has Profile_Page redraw its live data.
 */
namespace Poker.Client.Account;

/// <summary>The profile window: it switches the five tabs, and keeps the stored profile current while it is shown.</summary>
public sealed class ProfileController : SingletonCustom<ProfileController>, IPopUpMsg
{
    public required Profile_Page _profile;

    /// <summary>In the order of <see cref="ProfilePage"/>.</summary>
    public required (Toggle Toggle, SceneObject Page)[] tabs;

    /// <summary>The present button was pressed before the store was ready.</summary>
    public bool chipsInit;

    public OpenChipsShop? tempChipsData;

    SceneObject? _currentPage;

    static EventManager Events => Provider.Instance.EventManager;

    /// <summary>The stored profile, if it is that player's.</summary>
    static UserProfile? ProfileOf(string? userId) =>
        PlayerHolder.Instance.userProfile is { info: { } info } profile && info.id.ToText() == userId ? profile : null;

    public void InitMessage(WindowState state, string[] msg)
    {
        InitPage(PopupViewManager.Instance.profilePage);
        // Without info the comparison with null is false, so the button stays hidden.
        _profile.buyVipUsersButton.SetActive(state == WindowState.Profile_Player && PlayerHolder.Instance.userProfile.info?.vip <= 0);
        PopupViewManager.Instance.OpenRequestLoader(false);
    }

    public void InitPage(ProfilePage page)
    {
        // The page is used as an index into tabs, so an undefined value has to be turned away
        // first.
        if (!Enum.IsDefined(page))
            return;
        var tab = tabs[(int)page];
        // Hiding comes before showing, so choosing the current tab again leaves its page active.
        _currentPage?.SetActive(false);
        _currentPage = tab.Page;
        _currentPage.SetActive(true);
        tab.Toggle.IsOn = true;
    }

    protected override void OnEnable()
    {
        Events.OnBuddyStateUpdate += UpdateBuddy;
        Events.OnUserBallanseUpdate += UserBallaceUpdate;
        Events.OnUpdateBallance += OwnBallanceUpdate;
        Events.OnUserVipUpdate += UserVipUpdate;
    }

    /// <summary>
    /// Must mirror OnEnable: a handler left subscribed would run twice per event after the next
    /// enabling, and would add a balance change twice.
    /// </summary>
    protected override void OnDisable()
    {
        Events.OnBuddyStateUpdate -= UpdateBuddy;
        Events.OnUserBallanseUpdate -= UserBallaceUpdate;
        Events.OnUpdateBallance -= OwnBallanceUpdate;
        Events.OnUserVipUpdate -= UserVipUpdate;
    }

    void UpdateBuddy(string playerId, string targetId, bool add) => Update(playerId, profile =>
    {
        profile.buddy = add;
        _profile.buddyButtons.Show(playerId, isBuddy: add);
    });

    /// <summary>
    /// The amount here is a difference, whereas OwnBallanceUpdate brings the new total. From a
    /// balance of 500, an amount of 200 gives 700 here but 200 there.
    /// </summary>
    void UserBallaceUpdate(string useId, decimal amount) => Update(useId, profile => profile.info!.balance += amount);

    void OwnBallanceUpdate(decimal ballance) =>
        Update(PlayerHolder.Instance.userInfo.id.ToText(), profile => profile.info!.balance = ballance);

    void UserVipUpdate(string userId, string vipStatus) => Update(userId, profile => profile.info!.vip = vipStatus.ToInt());

    void Update(string userId, Action<UserProfile> change)
    {
        if (ProfileOf(userId) is not { } profile)
            return;
        change(profile);
        _profile.ShowLiveData();
    }
}
