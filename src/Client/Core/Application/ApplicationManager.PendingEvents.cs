namespace Poker.Client.Core;

// What follows the arrival of a new screen's data: the windows of whatever waited for the user.
public sealed partial class ApplicationManager
{
    const double WelcomeStoryDelay = 3;

    TimedTask? screenFilling;

    /// <summary>The data of the shown screen has arrived.</summary>
    public event EventHandler? AllDataInitEvent;

    public void SendAllDataInitEvent() => AllDataInitEvent?.Invoke(this, EventArgs.Empty);

    /// <summary>Forgets a screen that was left before its data came, which would otherwise be set up on top of the next one.</summary>
    void AwaitScreenData()
    {
        screenFilling?.Stop();
        AllDataInitEvent -= InitDataHandler;
        AllDataInitEvent += InitDataHandler;
    }

    void FillScreen(IEnumerable<Wait> steps) => screenFilling = Run(steps);

    void InitDataHandler(object? sender, EventArgs arguments)
    {
        AllDataInitEvent -= InitDataHandler;
        var isOnStartScreen = Player.userState == UserState.StartScreen;
        if (isOnStartScreen)
            AnnounceDailyBonus();
        if (isOnStartScreen || state == ApplicationState.Room)
            AnnounceWaitingEvents();
        if (!IsArrangingDuel)
            SendLoader(false);
    }

    void AnnounceDailyBonus()
    {
        if (Replies.userData.bonuses?.daily_bonus?.collected is not { } bonus)
            return;
        if (bonus.amount > 0)
            Windows.OpenPopup(WindowType.DailyBonus);
        if (bonus.first && LoginTypes.IsFacebook)
            After(WelcomeStoryDelay, SenFbWelcome);
    }

    static void SenFbWelcome() => Provider.Instance.FacebookPost.PostStory(FbPost.welcome);

    /// <summary>Buddy requests and gifts stay in the list until the user answers them; chips need no answer.</summary>
    static void AnnounceWaitingEvents()
    {
        var events = Replies.userData.events;
        events.ToList().ForEach(Announce);
        events.RemoveAll(waiting => waiting.type == UserEventTypes.Chips);
    }

    static void Announce(UserEvents waiting)
    {
        var user = Player.userInfo;
        switch (waiting)
        {
            case { type: UserEventTypes.BuddyRequest, sender: { } sender }:
                Windows.OpenPopup(WindowType.Buddy_Request, WindowState.Null,
                    sender.photo, user.photo, sender.id, user.userName, sender.name);
                break;
            case { type: UserEventTypes.Gift, gift.id: { } giftId } when GetBlockTableGift():
                Connection.RefuseGift(giftId);
                Replies.RemoveGift(giftId);
                break;
            case { type: UserEventTypes.Gift, sender: var sender, gift: { } gift }:
                Windows.OpenPopup(WindowType.NewGift, WindowState.Null, sender?.photo, sender?.name, gift.pic, gift.name, gift.id);
                break;
            case { type: UserEventTypes.Chips, sender: var sender }:
                Windows.OpenPopup(WindowType.NewChips, WindowState.Null, sender?.name, sender?.photo, waiting.amount.ToText());
                break;
        }
    }

    static bool GetBlockTableGift() => Preferences.GetInt(PreferenceKeys.BlockTableGift) != 0;
}
