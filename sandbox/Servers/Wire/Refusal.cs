namespace Poker.Sandbox.Servers.Wire;

/// <summary>The codes of a refused request. The client has a message for all but the first two.</summary>
public static class ErrorCode
{
    public const int Illegal = 1;
    public const int BadToken = 401;
    public const int WrongPassword = 13;
    public const int LevelTooLow = 51;
    public const int NoRebuy = 59;
    public const int VipOnly = 62;
    public const int GiftsBlocked = 77;
    public const int RequestsBlocked = 78;
    public const int BalanceTooLow = 101;
    public const int SeatTaken = 105;
    public const int NotEnoughMoney = 106;
    public const int DailyLimit = 203;
    public const int FacebookLogin = 500;
}

/// <summary>Thrown by a rule that a request breaks, before anything has changed.</summary>
public sealed class Refusal(string cause, int code = ErrorCode.Illegal) : Exception(cause)
{
    public int Code => code;

    internal static void Unless(bool allowed, string cause, int code = ErrorCode.Illegal)
    {
        if (!allowed)
            throw new Refusal(cause, code);
    }

    /// <summary>The reply to the request. A player on a poker server is told over his channel too, since table replies go unread.</summary>
    internal Reply Tell(Player? player = null, string action = "")
    {
        player?.Push("ErrorEvent", new { cause = Message, action, code });
        return Reply.Json(new { success = false, result = false, cause = Message, code });
    }
}
