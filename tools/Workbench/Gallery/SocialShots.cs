/*
 * Pictures the social windows, mostly by clicking through them as a user would. Where the
 * simulated servers would not give the wanted content, a reply is scripted just before the click
 * that asks for it. Windows that normally answer an event are opened straight through
 * PopupViewManager with a made-up payload. Within a shot the steps build on each other, so a click
 * that is added or removed changes the later pictures too.
 */
namespace Poker.Workbench;

/// <summary>The leaderboard, club, buddy and Facebook windows.</summary>
static class SocialShots
{
    /// <summary>
    /// Stands in for a club, a buddy and a giver of gifts, to show what the layouts do with a name
    /// that is far too long.
    /// </summary>
    const string LongName = "Wolfeschlegelsteinhausenbergerdorff Maximilian the Third of Somewhere";

    [Shot]
    public static void Leaderboard(Driver game, Camera camera)
    {
        // The way leads through the club windows first, so that the user has picked a club before
        // the Club tab is opened further down.
        Click(game.LogIn(), "Clubs", "Join a club", "Royal Court", "Close", "Leaderboard");
        camera.Take(WindowType.Leaderboard);
        Click(game, "World", "Next", "Next");
        camera.Take(WindowType.Leaderboard, "world");
        // An empty list, one overlong row and a failed request each need their own reply, scripted
        // before the tab is clicked.
        game.Script("/top/country", """{"success":true,"top_chips_country":[]}""");
        Click(game, "Country");
        camera.Take(WindowType.Leaderboard, "empty");
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // JSON stay as they are.
        game.Script("/top/club", $$"""{"success":true,"top_chips_club":[{"id":1,"name":"{{LongName}}","rank":"123456","balance":9e15}]}""");
        Click(game, "Club");
        camera.Take(WindowType.Leaderboard, "long");
        game.Script("/top/friends", """{"success":false}""");
        Click(game, "Friends");
        camera.Take(WindowType.Leaderboard, "failed");
        Click(game, "Invite");
        camera.Take(WindowType.Leaderboard, "invite");
    }

    [Shot]
    public static void Clubs(Driver game, Camera camera)
    {
        Click(game.LogInWithFacebook(), "Clubs");
        camera.Take(WindowType.ProClubManager_StartPage);
        Click(game, "Create a club");
        game.Type("Club name", "Tuesday Night Crew");
        // The badge is found by its picture file, through a condition on the component instead of
        // a name.
        game.Click<ClubBadge>(badge => badge.pic == "crown.png");
        camera.Take(WindowType.ProClubManager_CreateClub);

        Click(game, "Cancel", "Join a club");
        camera.Take(WindowType.ProClubManager_FindClub);
        Search("nobody");
        camera.Take(WindowType.ProClubManager_FindClub, "empty");
        Search("sharks");
        // The option about posting comes before the club, because the click on the club already
        // leads to the member's page.
        Click(game, "Don't post to Facebook when I join", "River Sharks");
        camera.Take(WindowType.ProClubManager_StartPage, "member");

        Click(game, "Open club");
        camera.Take(WindowType.ProClubManager);
        Click(game, "Members");
        camera.Take(WindowType.ProClubManager, "members");
        Click(game, "Leave");
        camera.Take(WindowType.ProClubManager, "leave");

        void Search(string text)
        {
            game.Type("Search by name", text);
            game.Press(Key.Enter);
        }
    }

    [Shot]
    public static void Buddies(Driver game, Camera camera)
    {
        Click(game.LogIn(), "Buddies");
        camera.Take(WindowType.JoinBuddie);
        // The window is already open, so the scripted empty list shows only after Refresh asks
        // again.
        game.Script("/users/buddies", """{"success":true,"buddies":[]}""");
        Click(game, "Refresh");
        camera.Take(WindowType.JoinBuddie, "empty");
        // This login is the one without Facebook, which is why the invitation leads to the window
        // that asks to connect.
        Click(game, "Invite friends");
        camera.Take(WindowType.ConnectToFacebookPopup);
        Click(game, "Not now", "Leaderboard", "YOUR PLACE", "Buddies");
        camera.Take(WindowType.ProfileRoot, "buddies");
    }

    [Shot]
    public static void Notifications(Driver game, Camera camera)
    {
        game.LogIn();
        var (other, ownPhoto) = (game.World.Bots[3], game.World.User.Photo);
        // The payload is read by position, and each window type has its own order: the buddy
        // windows begin with the two photos, the gift windows with the giver's name.
        Show(WindowType.Buddy_Request, WindowState.Null, other.Photo, ownPhoto, "1", "", other.Name);
        Show(WindowType.Buddy_Notification, WindowState.Buddy_Accepted, other.Photo, ownPhoto, "", other.Name);
        Show(WindowType.Buddy_Notification, WindowState.Buddy_Declined, other.Photo, ownPhoto, "", LongName);
        Show(WindowType.Buddy_Notification, WindowState.PvpDeclined, other.Photo, ownPhoto, "pvp_declined");
        var gift = ConfigurationData.Instance.pokerConfiguration.gifts.gifts[0];
        Show(WindowType.Notification, WindowState.Gift_Accepted, other.Name, other.Photo, gift.name, gift.pic);
        Show(WindowType.Notification, WindowState.Gift_Declined, LongName, other.Photo, gift.name, gift.pic);
        Show(WindowType.PlayInvite, WindowState.Null, other.Name, "Texas Hold'em ", "Harbour", other.Photo, "1");

        // The state becomes the picture's suffix, so Buddy_Accepted and Buddy_Declined do not
        // overwrite each other, while WindowState.Null gives no suffix. Every window has to offer
        // Close, which clears the screen for the next.
        void Show(WindowType type, WindowState state, params string[] payload)
        {
            PopupViewManager.Instance.OpenPopup(type, state, payload);
            game.Settle();
            camera.Take(type, state == WindowState.Null ? null : $"{state}");
            game.Click("Close");
        }
    }

    [Shot]
    public static void Facebook(Driver game, Camera camera)
    {
        Click(game.LogInWithFacebook(), "Buddies");
        game.Click<BuddieFrame>();
        game.Wait(4);
        game.Click("Camera");
        // Waits for the button and not for a fixed time, as the picture should show the window
        // when it is ready to share.
        game.WaitUntil(() => game.CanClick("Share"));
        game.Settle();
        camera.Take(WindowType.CaptureScreen);
        game.Click("Cancel");
        PopupViewManager.Instance.OpenPopup(WindowType.FbLogout);
        game.Settle();
        camera.Take(WindowType.FbLogout);
    }

    [Shot]
    public static void Viewfinder(Driver game, Camera camera)
    {
        game.LogIn();
        // Set before the window opens, so that the window is loaded from this skin.
        Provider.Instance.ResourcesLoader.skin = GameSkinType.Casino;
        PopupViewManager.Instance.OpenPopup(WindowType.CaptureScreen);
        game.Settle();
        game.Click("Take a picture");
        camera.Take(WindowType.CaptureScreen, "viewfinder");
    }

    /// <summary>
    /// Clicks strictly in the order given, so a list reads as a path through the windows. Typing,
    /// scripting or a picture in between needs a new call.
    /// </summary>
    static void Click(Driver game, params string[] names) => Array.ForEach(names, game.Click);
}
