namespace Poker.Client.Table;

/// <summary>The table's log: what the dealer announces, and what the players do and say.</summary>
public sealed class DillerChat : Component
{
    const int bufferSize = 1200;
    const int LongestText = 300;
    const int LongestName = 40;
    const double RepositionDelay = 0.5;

    /// <summary>How near the end a reader counts as being at it, in units.</summary>
    const float FollowTolerance = 2;

    public required ScrollView scroll;
    public required Text text;
    public required Group m_view;

    TimedTask? repositioning;

    public bool isActive => m_view.IsShown;

    public void SetActive(bool enable)
    {
        m_view.SetShown(enable);
        Joined.Hub.ShowDillerChat(enable);
    }

    public void Clear()
    {
        text.Value = "";
        scroll.VerticalPosition = 0;
    }

    protected override void OnStart()
    {
        Joined.Hub.OnSendChatMsg += EventManager_OnSendChatMsg;
        Joined.Hub.OnAnnouncement += AnnocoumentHandler;
        SetActive(false);
    }

    protected override void OnDestroy()
    {
        Joined.Hub.OnSendChatMsg -= EventManager_OnSendChatMsg;
        Joined.Hub.OnAnnouncement -= AnnocoumentHandler;
    }

    void EventManager_OnSendChatMsg(object? sender, ChatData line)
    {
        if (line.text.AsSpan().ContainsAny('[', ']'))
            return;
        var message = Harmless(line.text, LongestText);
        if (!string.IsNullOrEmpty(line.name))
            Append($"<color={NameColor(line.name, line.color)}>{Harmless(line.name, LongestName)}</color> {message}\n");
        else if (line.color == TextColor.empty)
            Append($"\n{message}\n");
        else
            Append($"<color={line.color}>{message}</color>\n");
    }

    void AnnocoumentHandler(string msg) => Append($"<color=yellow>Announcement: {Harmless(msg, LongestText)}</color> \n");

    /// <summary>Follows the newest line only for a reader who is at the end, so that one who scrolled back can read on.</summary>
    void Append(string line)
    {
        var follows = scroll.Range - scroll.Offset < FollowTolerance;
        text.Value = CheckBufferSize(text.Value + line);
        if (!follows)
            return;
        scroll.VerticalPosition = 0;
        SetRepositionScroll();
    }

    /// <summary>A fling that was still running may have carried the newest line out of view again.</summary>
    void SetRepositionScroll()
    {
        repositioning?.Stop();
        repositioning = After(RepositionDelay, () => scroll.VerticalPosition = 0);
    }

    /// <summary>Drops the oldest lines. No line is as long as the buffer, so the newest one stays.</summary>
    static string CheckBufferSize(string log)
    {
        while (log.Length > bufferSize)
            log = log[log.IndexOf('\n', 3)..];
        return log;
    }

    static string NameColor(string name, TextColor color)
    {
        if (PlayerHolder.Instance.userInfo?.userName?.Contains(name, StringComparison.Ordinal) == true)
            return "green";
        return color == TextColor.empty ? "white" : color.ToString();
    }

    /// <summary>Names and messages come from other players, who must not be able to forge a line or flood the log.</summary>
    static string Harmless(string? foreign, int longest)
    {
        var line = Markup.Escape(foreign ?? "").ReplaceLineEndings(" ");
        return line.Length <= longest ? line : line[..(char.IsLowSurrogate(line[longest]) ? longest - 1 : longest)] + "…";
    }
}
