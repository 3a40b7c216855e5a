namespace Poker.Client.Navigation;

/// <summary>Says how the jackpot is won, in the server's words if it has sent any.</summary>
public sealed class JackpotRule : Component
{
    public required Text rule;

    protected override void OnStart()
    {
        if (DirectoryHolder.Instance.jackpot?.LastOrDefault()?.message is { Length: > 0 } message)
            rule.Value = message;
    }
}
