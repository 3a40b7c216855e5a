namespace Poker.Client.Table;

/// <summary>One Sit'n'Go result that waits for its window.</summary>
public sealed record SitNGoWinner(
    string amount, string balance, string playerId, string name, string gameId, string roomId, string experience, int place, string photo);

/// <summary>One entry of the jackpot list.</summary>
public sealed class Jackpot
{
    public int id;
    public int serverId;
    public string? name;
    public string? message;
    public string? start;
    public string? stop;
    public string? amount;
    public string? dx;
    public string? dt;
    public string? combination;
    public string? odds;
    public string? lastWinTime;
}
