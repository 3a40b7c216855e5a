namespace Poker.Sandbox.Servers;

/// <summary>
/// Makes requests and handshakes fail. A rule takes those whose URL contains the given text (a path such as "/lobby/login", a port such
/// as ":8441/"), for the given number of times or until <see cref="Clear"/>.
/// </summary>
public sealed class Faults
{
    const int Always = int.MaxValue;

    readonly List<Rule> rules = [];
    readonly HashSet<int> serversDown = [];

    /// <summary>Answers "success": false with the code; a poker server pushes the "ErrorEvent" too.</summary>
    public void Refuse(string urlPart, int code = ErrorCode.Illegal, int times = Always) =>
        rules.Add(new Rule(urlPart, player => new Refusal("Refused", code).Tell(player)) { Times = times });

    public void Stall(string urlPart, int times = Always) => Answer(urlPart, Reply.Stalled, times);

    public void Unplug(string urlPart, int times = Always) => Answer(urlPart, Reply.Unreachable, times);

    /// <summary>Answers with any reply at all, such as an HTTP error or a spoiled body.</summary>
    public void Answer(string urlPart, Reply reply, int times = Always) => rules.Add(new Rule(urlPart, _ => reply) { Times = times });

    /// <summary>Forgets every rule and starts the servers that were shut down.</summary>
    public void Clear()
    {
        rules.Clear();
        serversDown.Clear();
    }

    internal void TakeDown(int serverId) => serversDown.Add(serverId);

    internal bool IsDown(int serverId) => serversDown.Contains(serverId);

    internal Reply? Intercept(Request request, Sessions sessions)
    {
        var rule = rules.Find(rule => rule.Times > 0 && request.Url.AbsoluteUri.Contains(rule.UrlPart, StringComparison.Ordinal));
        if (rule is null)
            return null;
        rule.Times--;
        return rule.Answer(sessions.Find(request["authToken"]));
    }

    sealed record Rule(string UrlPart, Func<Player?, Reply> Answer)
    {
        public int Times { get; set; }
    }
}
