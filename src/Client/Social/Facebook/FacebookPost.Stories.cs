namespace Poker.Client.Social;

public sealed partial class FacebookPost
{
    /// <summary>The story texts of the text table, under "feed-" + key word + "-name", "-caption" or "-description".</summary>
    public Dictionary<string, string> feedDataList = [];

    /// <summary>Reads the text table anew: its number words go to the application, everything else is a story text.</summary>
    public IEnumerable<Wait> InitFeedDataList()
    {
        var stories = feedDataList = [];
        var numberWords = Provider.Instance.ApplicationManager.convertDataList = [];
        var download = DataLoadManager.Instance.GetXmlPokerFeed();
        yield return Wait.For(download);
        foreach (var element in download.Root?.Elements() ?? [])
        {
            foreach (var key in element.Attributes().Select(attribute => attribute.Value))
                (key.Contains("number") ? numberWords : stories)[key] = element.Value;
        }
    }

    /// <summary>Publishes a story that has nothing of its own to fill in (welcome, VIP, chips sent) to the user's feed.</summary>
    public void PostStory(FbPost kind)
    {
        if (BuildStory(kind) is not { } story)
            return;
        story.FeedPicture = FeedPicture(kind);
        PostFbMessage(story);
    }

    /// <summary>Tells a friend, on the friend's own feed, how the two ranks compare.</summary>
    public void PostBrag(string friendFacebookId, int myRank, int friendRank)
    {
        var kind = myRank == friendRank ? FbPost.brag_equal : friendRank < myRank ? FbPost.brag_lower : FbPost.brag_higher;
        if (BuildStory(kind) is not { } story)
            return;
        story.FeedToId = friendFacebookId;
        story.FeedLinkDescription = story.FeedLinkDescription
            .Replace("[my_rank]", myRank.ToText())
            .Replace("[friend_rank]", friendRank.ToText());
        story.FeedPicture = FeedPicture(kind);
        PostFbMessage(story);
    }

    public void PostClubCreated(Club club)
    {
        if (BuildStory(FbPost.club_create) is { } story)
            PostFbMessage(About(club, story));
    }

    /// <summary>What all stories share: the user's feed, the app's link and the kind's texts. Null without a login or the texts.</summary>
    public FbPostObject? BuildStory(FbPost kind)
    {
        var configuration = ConfigurationData.Instance;
        if (Runtime.Facebook.AccessToken is not { } token
            || !configuration.pokerConfiguration.feeds.feeds.ContainsKey(KeyWord(kind))
            || Text("name") is not { } name
            || Text("caption") is not { } caption
            || Text("description") is not { } description)
            return null;

        return new FbPostObject(token.UserId)
        {
            FeedLink = configuration.FacebookApp?.link ?? "",
            FeedLinkName = name,
            FeedLinkCaption = caption,
            FeedLinkDescription = description,
        };

        string? Text(string part) =>
            feedDataList.GetValueOrDefault($"feed-{KeyWord(kind)}-{part}")?.Replace("[user]", PlayerHolder.Instance.userInfo.userName);
    }

    internal static string KeyWord(FbPost kind) => kind.ToString().Replace('_', '-');

    /// <summary>The address of a kind's configured picture; empty when either half of it is missing.</summary>
    internal static string FeedPicture(FbPost kind)
    {
        var folder = ConfigurationData.Instance.Url("feeds");
        var file = ConfigurationData.Instance.pokerConfiguration.feeds.feeds.GetValueOrDefault(KeyWord(kind));
        return string.IsNullOrEmpty(folder) || string.IsNullOrEmpty(file) ? "" : folder + file;
    }

    internal static FbPostObject About(Club club, FbPostObject story)
    {
        story.FeedLinkCaption = story.FeedLinkCaption.Replace("[name]", club.name);
        story.FeedPicture = PictureUrls.Club(club.pic, 256);
        return story;
    }
}
