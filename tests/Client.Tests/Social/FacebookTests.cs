/*
 * Checks what the client hands to Facebook and what it tells the player afterwards. The simulated
 * Facebook ends its dialogs, logins and uploads according to game.Facebook.Answer, and records
 * stories, graph requests, logins and invitations for the assertions. Stories are started through
 * Share, which clicks a temporary button, and screenshots through the camera window or directly
 * through Post. The moment at which a test changes Answer matters, because work that was started
 * earlier is only finished by a later wait or Settle.
 */
using Poker.Sandbox.Simulations;

namespace Poker.Client.Tests.Social;

public sealed class FacebookTests : IDisposable
{
    /// <summary>
    /// Shown after a success only, so tests look for it after a published post and for its absence
    /// after a failed one.
    /// </summary>
    const string Published = "CONGRATULATIONS, POST WAS PUBLISHED!";

    readonly Driver game = new();

    /// <summary>
    /// Confirm is the starting point for all tests here; those about cancelling or failing switch
    /// it just before the step concerned.
    /// </summary>
    public FacebookTests() => game.Facebook.Answer = Answer.Confirm;

    static FacebookPost Post => Provider.Instance.FacebookPost;

    /// <summary>
    /// Looks for a file because permission queries are recorded in the same list and carry none.
    /// </summary>
    IEnumerable<GraphRequest> Uploads => game.Facebook.GraphRequests.Where(request => request.File is not null);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The texts are the caption and the description joined by a bar. An empty link suffix means
    /// that the story links to the app's own address.
    /// </summary>
    [Theory]
    [InlineData(FbPost.achievement, "High Roller|That is achievement number 7.", "achievement/7", "own.png")]
    [InlineData(FbPost.jackpot, "Alex saw it happen|Marta has won the jackpot.", "f/jackpot", "jackpot.png")]
    [InlineData(FbPost.sitngo, "Marta is in the money|Come and take a seat!", "f/sitngo", "sitngo.png")]
    [InlineData(FbPost.new_level, "Level 1|Come and take a seat!", "f/new-level", "new-level.png")]
    [InlineData(FbPost.chips_receive, "What are friends for?|Come and take a seat!", "f/chips-receive", "chips-receive.png")]
    [InlineData(FbPost.vip, "The best tables in the house|Come and take a seat!", "", "vip.png")]
    public void A_share_button_publishes_the_story_of_its_kind(FbPost kind, string texts, string linkSuffix, string picture)
    {
        game.LogInWithFacebook();
        // The same data goes to all kinds, which shows what each one picks: the achievement uses
        // the title, the number 7 and its own picture, the jackpot only the name "Marta", and vip
        // none of them.
        Share(new FbPostButton
        {
            key = kind,
            userName = "Marta",
            description = "7",
            stringData = "High Roller",
            postImgUrl = "https://pictures.test/own.png",
        });

        var story = Assert.Single(game.Facebook.Stories);
        Assert.Equal(("fb-Alex", texts), (story.ToId, story.Caption + "|" + story.Description));
        Assert.Equal(new Uri(ConfigurationData.Instance.FacebookApp!.link + linkSuffix), story.Link);
        // Compares the last segment of the address, which is the file name.
        Assert.Equal(picture, story.Picture.Segments[^1]);
        Assert.True(game.Shows(Published));
    }

    [Fact]
    public void Nothing_is_announced_for_a_story_that_is_incomplete_or_cancelled()
    {
        game.LogInWithFacebook();
        // Takes away a text that the welcome story needs. The other two kinds get a button with
        // nothing but a key. Answer is still Confirm here, so a story that does not appear was
        // held back by the client and not cancelled by the player.
        Post.feedDataList.Remove("feed-welcome-caption");
        foreach (var kind in new[] { FbPost.welcome, FbPost.luck, FbPost.club_join })
            Share(new FbPostButton { key = kind });
        game.Facebook.Answer = Answer.Cancel;
        // This kind needs no data from the button, so only the cancelled dialog can keep it from
        // being published.
        Share(new FbPostButton { key = FbPost.vip });

        Assert.Empty(game.Facebook.Stories);
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void The_text_table_is_split_by_key_and_tolerates_a_repeated_one()
    {
        // The first entry gives one text two keys, which end up in different tables. The second
        // repeats "feed-x", and the later text wins. The reply has to be in place before the
        // login, which loads the table.
        game.Script("en.xml", """<t><s a="feed-x" b="a-number-y">one</s><s a="feed-x">two</s></t>""");
        game.LogIn();

        Assert.Equal([KeyValuePair.Create("feed-x", "two")], Post.feedDataList);
        Assert.Equal([KeyValuePair.Create("a-number-y", "one")], Provider.Instance.ApplicationManager.convertDataList);
    }

    [Fact]
    public void A_table_screenshot_is_uploaded_with_its_message_after_the_permission_is_granted()
    {
        game.LogInWithFacebook().FollowABuddy();

        ShareScreenshot("What a hand");
        Assert.True(game.Shows(Published));
        game.Click("Close");
        // The second share leaves the message empty, which must drop the field from the upload,
        // and it must not ask for the permission again.
        ShareScreenshot("");

        Assert.Equal(["What a hand", null], Uploads.Select(upload => upload.Fields!.GetValueOrDefault("message")));
        // All would also pass on an empty list; the two messages compared above make sure that
        // there are two uploads.
        Assert.All(Uploads, upload => Assert.Equal(new SKSizeI(1280, 720), EncodedImage.Decode(upload.File!.Content)?.PixelSize));
        Assert.Single(game.Facebook.Logins, permissions => permissions.Contains("publish_actions"));

        void ShareScreenshot(string message)
        {
            game.Click("Camera");
            // The picture is not there at once, so the message can be typed only when Share has
            // become usable.
            game.WaitUntil(() => game.CanClick("Share"));
            game.Type("Say something about this moment", message);
            game.Click("Share");
            game.WaitUntil(() => game.Shows(WindowType.ViewMessage));
        }
    }

    [Fact]
    public void The_capture_does_not_contain_its_own_window()
    {
        game.LogInWithFacebook();
        // The white area gives the picture a known content. The reference is captured before the
        // window opens, so any part of the window in the photo would make the bytes differ.
        Runtime.Stage.Add(Ui.Screen().On(new Box(SKColors.White)).AtDepth(Layer.Menu));
        var screen = game.Engine.Renderer.Capture().EncodePng();
        Post.SetScreenshotTexture();
        game.Settle();

        // A sprite of another type turns into null here and fails the comparison.
        Assert.Equal(screen, (game.Find<CaptureScreenPopUp>().ScreenPhoto.Sprite as Screenshot)?.EncodePng());
    }

    [Fact]
    public void The_viewfinder_looks_past_itself_and_keeps_its_picture_with_the_camera_off()
    {
        game.LogIn();
        var backdrop = Runtime.Stage.Add(Ui.Screen().On(new Box(SKColors.White)).AtDepth(Layer.Menu));
        var screen = game.Engine.Renderer.Capture().EncodePng();
        Provider.Instance.ResourcesLoader.skin = GameSkinType.Casino;
        PopupViewManager.Instance.OpenPopup(WindowType.CaptureScreen);
        game.Settle();

        game.Click("Take a picture");
        game.Click("Keep this picture");
        // With the backdrop gone, a new picture would look different. The last click must
        // therefore leave the kept one in place.
        backdrop.Destroy();
        game.Click("Take a picture");

        Assert.Equal(screen, ScreenShotMaker.Instance.GetScrenshot()?.EncodePng());
    }

    [Fact]
    public void An_upload_that_fails_is_not_announced()
    {
        // Granted in advance, so no login comes in between and the failure below hits the upload
        // itself.
        game.LogInWithFacebook().Facebook.Granted.Add("publish_actions");
        Post.SetScreenshotTexture();
        game.Settle();
        Post.PostScreenshot();
        // PostScreenshot has only started the work; Settle carries it out under this answer.
        game.Facebook.Answer = Answer.Fail;
        game.Settle();

        // Proves that an upload was tried, so the missing announcement comes from its failure.
        Assert.Single(Uploads);
        Assert.False(game.Shows(Published));
    }

    [Fact]
    public void A_permission_that_is_withheld_is_asked_for_once()
    {
        game.LogInWithFacebook();
        Post.SetScreenshotTexture();
        game.Settle();
        Post.PostScreenshot();

        // Only the login fails: it is neither cancelled nor grants anything.
        game.Facebook.Answer = Answer.Fail;
        game.WaitUntil(() => game.Facebook.Logins.Count == 1);
        // From here on a login would succeed, so asking a second time would show up as another
        // login and probably as an upload.
        game.Facebook.Answer = Answer.Confirm;
        game.Settle();

        Assert.Single(game.Facebook.Logins);
        // The permissions are looked up twice and no upload follows, so a permission that is still
        // missing ends the attempt.
        Assert.Equal(["/me/permissions", "/me/permissions"], game.Facebook.GraphRequests.Select(request => request.Path));
    }

    [Theory]
    [InlineData("Leaderboard", "Invite", "Invite friends")]
    [InlineData("Buddies", "Invite friends")]
    public void Friends_are_invited(params string[] clicks)
    {
        game.LogInWithFacebook();
        Array.ForEach(clicks, game.Click);

        // This filter limits the dialog to friends who do not use the app yet.
        Assert.Equal(["app_non_users"], Assert.Single(game.Facebook.Invitations).Filters);
    }

    [Theory]
    [InlineData("Leaderboard", "Invite", "Invite friends")]
    [InlineData("Leaderboard", "World", "Brag")]
    [InlineData("Buddies", "Invite friends")]
    public void A_guest_is_offered_the_connection_instead(params string[] clicks)
    {
        game.LogIn();
        Array.ForEach(clicks, game.Click);

        Assert.Equal("ConnectToFacebookPopup", game.FrontWindow);
        // The offer to connect has to come before any request for friends is sent.
        Assert.Empty(game.Network.To("/users/friend"));
        game.Click("Not now");
        // The window that the clicks started from must not reappear either.
        Assert.Null(game.FrontWindow);
    }

    [Fact]
    public void A_guest_switches_to_Facebook_and_logs_out_again()
    {
        game.LogIn();
        // The first two settings have to survive a change of account, whereas the skin has to go.
        // Kept reads them together with the login type, so its last value is true as soon as one
        // of the latter two remains.
        game.Preferences.Set(PreferenceKeys.FirebaseToken, "push");
        game.Preferences.Set(PreferenceKeys.PokerType, "omaha");
        game.Preferences.Set(PreferenceKeys.Skin, 2);
        // A guest cannot share, so this leads to the window that offers the connection.
        Share(new FbPostButton { key = FbPost.dailybonus });
        game.Click("Connect");
        Assert.Equal(("push", "omaha", false), Kept());

        game.Click("Log in with Facebook");
        game.WaitUntil(() => game.CanClick("Leaderboard"));
        Assert.NotEmpty(game.World.User.FacebookId);

        game.Click<MenuButtonLogic>(button => button.buttonIdent == MenuButtonIdent.Profile);
        game.Click("Settings");
        // Single fails when more than one visible text mentions Facebook, so a new label in the
        // settings can break this step.
        game.Click(game.Visible<Text>().Single(text => text.Value.Contains("Facebook")));
        game.Click("Log out");

        Assert.True(game.CanClick("Play as guest"));
        Assert.Null(game.Facebook.AccessToken);
        Assert.False(game.Preferences.Has(PreferenceKeys.FacebookToken));
        Assert.Equal(("push", "omaha", false), Kept());
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.FirebaseInit));

        (string, string, bool) Kept() => (
            game.Preferences.GetText(PreferenceKeys.FirebaseToken),
            game.Preferences.GetText(PreferenceKeys.PokerType),
            game.Preferences.Has(PreferenceKeys.Skin) || game.Preferences.Has(PreferenceKeys.LoginType));
    }

    [Fact]
    public void The_session_window_logs_in_again_and_invites_only_at_a_table()
    {
        // Forget drops the requests of the first login, so the count of "/auth/" below covers the
        // second one alone.
        game.LogInWithFacebook().Forget();
        Open();
        Assert.False(game.CanClick("Invite all friends"));
        game.Click("Log in again");
        game.WaitUntil(() => game.CanClick("Buddies"));
        Assert.Single(game.Network.Requests, request => request.Path.Contains("/auth/"));

        // Brings the user to a table, where the invitation becomes usable.
        game.FollowABuddy();
        Open();
        game.Click("Invite all friends");
        Assert.Single(game.Facebook.Invitations);

        void Open()
        {
            PopupViewManager.Instance.OpenPopup(WindowType.FbLogout);
            game.WaitUntil(() => game.CanClick("Log out"));
        }
    }

    /// <summary>
    /// Needs a logged-in client with a stage. The button is destroyed after the click, so repeated
    /// calls do not pile up buttons with the same label.
    /// </summary>
    void Share(FbPostButton share)
    {
        var button = Runtime.Stage.Add(Ui.Button("Share", share).AtDepth(Layer.System));
        game.Click(button);
        button.Destroy();
    }
}
