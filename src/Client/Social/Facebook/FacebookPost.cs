/*
 * Publishes feed stories and sends invitations, and holds the helpers that the screenshot upload
 * shares. Each action goes through WhenInitialized, which runs it at once or after Facebook has
 * started. For a story, PostFbMessage stores the data, Repost checks and sends it, and Callback
 * reports the outcome.
 */
namespace Poker.Client.Social;

/// <summary>Everything that the client does on Facebook once the user is in: feed stories, screenshots and invitations.</summary>
public sealed partial class FacebookPost : Component
{
    const string Invitation = "Join my high stakes poker table its free! Come and give it a try!";
    const string Published = "Congratulations, post was published!";

    /// <summary>Kept so that it can be published once Facebook has been initialised.</summary>
    FbPostObject? fbMessage;

    public void PostFbMessage(FbPostObject data)
    {
        fbMessage = data;
        WhenInitialized(Repost);
    }

    public void InviteToApp() => WhenInitialized(static () => Runtime.Facebook.AppRequest(Invitation, ["app_non_users"], static _ => { }));

    void Repost()
    {
        if (fbMessage is not { } story)
            return;
        // Both addresses are required: if either is unusable, the story is logged and not sent.
        if (WebAddress(story.FeedLink) is not { } link || WebAddress(story.FeedPicture) is not { } picture)
        {
            Log.Error($"[FacebookPost][PostFbMessage] Bad link or picture: '{story.FeedLink}', '{story.FeedPicture}'");
            return;
        }
        var post = new FacebookStory(
            story.FeedToId, link, story.FeedLinkName, story.FeedLinkCaption, story.FeedLinkDescription, picture, story.FeedMediaSource);
        Runtime.Facebook.FeedShare(post, result => Callback("IShareResult", result));
    }

    void Callback(string call, FacebookResult result)
    {
        Log.Info($"{call} result: {result.Error}");
        // The reply may come after this component is destroyed; then it is only logged.
        if (result.Succeeded && !IsDestroyed)
            PopupViewManager.Instance.ShowMessage(Published.ToUpperInvariant());
    }

    static void WhenInitialized(Action next)
    {
        if (Runtime.Facebook.IsInitialized)
            next();
        else
            Runtime.Facebook.Initialize(Initialized, static shown => Log.Info("[FacebookPost] Game shown: " + shown));

        void Initialized()
        {
            // The callback alone does not prove success, so the state is checked again; on failure
            // the action is dropped.
            if (Runtime.Facebook.IsInitialized)
                next();
            else
                Log.Error("[FacebookPost][WhenInitialized] Facebook could not be initialised");
        }
    }

    /// <summary>
    /// Gives null for anything but an absolute http or https address. A bare path such as "/a.png"
    /// fails, either as relative or by its file scheme.
    /// </summary>
    static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;
}
