/*
 * Turns a click into a Facebook post, using the fields that the window's owner filled in
 * beforehand. Click closes the window, then branches: guests may get the offer to connect, a
 * captured screen goes to PostScreenshot, and other kinds start from BuildStory. Complete then
 * fills in what only this button knows, and PostFbMessage sends the result.
 */
namespace Poker.Client.Social;

/// <summary>A share button: closes its window and publishes a story of its kind, or the captured screen.</summary>
public sealed class FbPostButton : ClickHandler
{
    public required FbPost key;

    /// <summary>The message for a screenshot.</summary>
    public TextInput? inputField;

    /// <summary>Shown to Facebook users only; when it is on, nothing is published. With one, the button offers guests nothing.</summary>
    public Toggle? checkBox;

    /// <summary>The winner of a jackpot or a Sit'n'Go.</summary>
    public string userName = "";

    /// <summary>An achievement's id.</summary>
    public string description = "";

    /// <summary>An achievement's picture.</summary>
    public string postImgUrl = "";

    /// <summary>An achievement's name.</summary>
    public string stringData = "";

    public override void Click()
    {
        var facebook = Provider.Instance.FacebookPost;
        // Comes first because it closes the window in front, which after the OpenPopup below would
        // be the offer to connect.
        PopupViewManager.Instance.ClosePopup();
        if (!LoginTypes.IsFacebook)
        {
            if (checkBox is null)
                PopupViewManager.Instance.OpenPopup(WindowType.ConnectToFacebookPopup);
        }
        else if (key == FbPost.capture_screen)
        {
            // Set before PostScreenshot, whose upload reads the message and then clears it.
            facebook.inputMessage = inputField?.Value ?? "";
            facebook.PostScreenshot();
        }
        else if (checkBox is not { IsOn: true } && facebook.BuildStory(key) is { } msg)
        {
            // Reached only if BuildStory found a login and all the texts; otherwise the click just
            // closes the window.
            Complete(msg);
            facebook.PostFbMessage(msg);
        }
    }

    protected override void OnCreate() => checkBox?.Object.SetActive(LoginTypes.IsFacebook);

    void Complete(FbPostObject msg)
    {
        // Changes msg in place. A kind without a case keeps what BuildStory gave it.
        switch (key)
        {
            case FbPost.achievement:
                msg.FeedLinkCaption = msg.FeedLinkCaption.Replace("[name]", stringData);
                msg.FeedLinkDescription = msg.FeedLinkDescription.Replace("[description]", description);
                msg.FeedPicture = postImgUrl;
                // The id fills the text and ends the link: "7" adds "achievement/7". No slash is
                // put before it, so the app's link must bring its own.
                msg.FeedLink += "achievement/" + description;
                break;
            case FbPost.club_join when DirectoryHolder.Instance.userData.club is { } club:
                // About fills in the club's name and picture and returns the same object, so the
                // longer link lands in msg.
                FacebookPost.About(club, msg).FeedLink += LinkSuffix;
                break;
            case FbPost.jackpot:
                msg.FeedLinkDescription = msg.FeedLinkDescription.Replace("[winner]", userName);
                AddPictureAndLink(msg);
                break;
            case FbPost.sitngo:
                msg.FeedLinkCaption = msg.FeedLinkCaption.Replace("[winner]", userName);
                AddPictureAndLink(msg);
                break;
            case FbPost.new_level:
                msg.FeedLinkCaption = msg.FeedLinkCaption.Replace("[level]", PlayerHolder.Instance.userInfo.level.ToText());
                AddPictureAndLink(msg);
                break;
            case FbPost.chips_receive or FbPost.dailybonus or FbPost.welcome or FbPost.timebonus:
                AddPictureAndLink(msg);
                break;
            case FbPost.vip:
                // Takes the configured picture but leaves the app's link as it is, unlike the
                // kinds that use AddPictureAndLink.
                msg.FeedPicture = FacebookPost.FeedPicture(key);
                break;
        }
    }

    /// <summary>
    /// For new_level this gives "f/new-level", as KeyWord turns "_" into "-".
    /// </summary>
    string LinkSuffix => "f/" + FacebookPost.KeyWord(key);

    void AddPictureAndLink(FbPostObject msg)
    {
        msg.FeedPicture = FacebookPost.FeedPicture(key);
        msg.FeedLink += LinkSuffix;
    }
}
