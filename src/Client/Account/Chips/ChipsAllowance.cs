namespace Poker.Client.Account;

/// <summary>Decides from the server's allowance whether the user may send chips to a player now.</summary>
public static class ChipsAllowance
{
    public const string UnreadableMessage = "Chips cannot be sent right now. Please try again later.";

    /// <summary>Asks the server for the allowance, and offers it.</summary>
    public static void Ask(string playerId, string playerName) =>
        Provider.Instance.ConnectionManager.GetChipsLimit(reply => Offer(reply, playerId, playerName), playerId);

    /// <summary>Opens the confirmation and returns true, or tells the user why not. A reply that grants nothing opens nothing.</summary>
    public static bool Offer(string reply, string playerId, string playerName)
    {
        if (Json.Parse<ChipsLimit>(reply) is not { success: true } allowance)
            return false;
        var windows = PopupViewManager.Instance;
        if (allowance.amount == 0 || allowance.amount > PlayerHolder.Instance.userInfo.balance)
        {
            windows.ShowMessage(ErrorMsg.GetError(allowance.amount == 0 ? Error.Daily_Limit_Reached : Error.Not_Enough_Chips));
            return false;
        }
        if (!int.TryParse(allowance.limit, out var limit) || !int.TryParse(allowance.send, out var sent))
        {
            windows.ShowMessage(UnreadableMessage);
            return false;
        }
        string[] payload = [playerId, playerName, allowance.amount.ToText(), allowance.limit, (limit - sent).ToText()];
        windows.OpenPopup(WindowType.SendChips, WindowState.Null, payload);
        return true;
    }
}
