namespace Poker.Client.Core;

/// <summary>Why chips cannot be sent.</summary>
public enum Error { Daily_Limit_Reached, Not_Enough_Chips }

/// <summary>The fixed text of each <see cref="Error"/>.</summary>
public static class ErrorMsg
{
    public static string GetError(Error error) => error switch
    {
        Error.Daily_Limit_Reached => "Daily Limit Reached!",
        Error.Not_Enough_Chips => "You don't have enough chips!",
        _ => throw new ArgumentOutOfRangeException(nameof(error)),
    };
}
