namespace Poker.Client.Social;

/// <summary>Lets through only the reply to a list's latest request, and none once the list's window has closed.</summary>
public sealed class LatestReply
{
    int latest;

    /// <summary>The callback for a new request, which outdates all earlier ones.</summary>
    public Action<string> For(Component owner, Action<string> handler)
    {
        var request = ++latest;
        return response =>
        {
            if (request == latest && !owner.IsDestroyed)
                handler(response);
        };
    }

    public void Ignore() => latest++;
}
