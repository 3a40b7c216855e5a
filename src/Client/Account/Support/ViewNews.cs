/*
 * Asks the server for news at the start and scrolls the entries of the latest usable reply in an
 * endless loop. SetNews keeps the list and replaces the running Cycle, which draws its frames from
 * MoveMessage. The entry being shown leaves its link in a field, and ActivateLink acts on whatever
 * stands there when it is called.
 */
namespace Poker.Client.Account;

/// <summary>Runs the server's news through a line from right to left, one entry after another.</summary>
public sealed class ViewNews : SingletonCustom<ViewNews>
{
    const double Pause = 0.5;

    public required Text text;
    public required float speed;
    public required float startTextPos;
    public required float finishTextPos;

    List<News> currentNews = [];
    int newsIndex;
    string link = "";
    TimedTask? cycle;

    public void AskForNews() => Provider.Instance.ConnectionManager.GetNews(GetNewsResponce);

    /// <summary>
    /// A reply without success or without entries changes nothing, so the list already running goes
    /// on.
    /// </summary>
    public void GetNewsResponce(string responce)
    {
        Log.Info("<color=green> GetNewsResponce: </color>" + responce);
        if (Json.Parse<NewsRersponceData>(responce) is { success: true, news: [_, ..] news })
            SetNews(news);
    }

    public void ActivateLink()
    {
        if (link is "action/chips/buy" or "action/vip/buy")
            Provider.Instance.InAppManager.OpenShop();
        else if (link == "action/friends/invite")
            Provider.Instance.FacebookPost.InviteToApp();
        else if (link.Contains("http", StringComparison.Ordinal))
            WebPage.Open(link);
    }

    protected override void OnStart() => AskForNews();

    protected override void OnEnable() => SetNews(currentNews);

    void SetNews(List<News> news)
    {
        currentNews = news;
        cycle?.Stop();
        cycle = Run(Cycle());
    }

    IEnumerable<Wait> Cycle()
    {
        while (currentNews.Count > 0)
        {
            // The index outlives a restart of the cycle. With three entries, showing index 2 sets
            // the next to 0; if a list of two arrives while the next is 2, the cycle falls back to
            // 0.
            var index = newsIndex < currentNews.Count ? newsIndex : 0;
            newsIndex = (index + 1) % currentNews.Count;
            link = currentNews[index].link;
            foreach (var step in MoveMessage(currentNews[index].text.Split('[')[0]))
                yield return step;
            yield return Wait.Seconds(Pause);
        }
    }

    IEnumerable<Wait> MoveMessage(string message)
    {
        text.Value = message.ReplaceLineEndings(" ");
        var line = text.Object;
        var halfWidth = line.Size.X / 2;
        // Half the width is added so that the line's edges, not its middle, meet the limits: with
        // limits 500 and -500 and a width of 200, X runs from 600 down to -600.
        for (line.X = startTextPos + halfWidth; line.X > finishTextPos - halfWidth; line.X -= speed * Runtime.Clock.DeltaTime)
            yield return Wait.Frame;
        text.Value = "";
    }

    /// <summary>The reply of the news request.</summary>
    public sealed class NewsRersponceData
    {
        public bool success;
        public List<News>? news;
    }

    /// <summary>One entry. Its link is a web address or an action; whatever follows a "[" in its text is not shown.</summary>
    public sealed class News
    {
        public int id;
        public string text = "";
        public string link = "";
        public string create_timet = "";
    }
}
