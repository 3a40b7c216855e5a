/*
 * Takes stories, brags and screenshots without acting on them; the feed routine is an empty
 * sequence, so running it yields no wait.
 */
namespace Poker.Client.Social;

public sealed class FacebookPost : Component
{
    public IEnumerable<Wait> InitFeedDataList() => [];
    public void PostStory(FbPost kind) { }
    public void PostBrag(string friendFacebookId, int myRank, int friendRank) { }
    public void SetScreenshotTexture() { }
}
