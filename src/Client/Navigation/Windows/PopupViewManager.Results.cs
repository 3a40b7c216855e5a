namespace Poker.Client.Navigation;

// The windows that announce a win, a reward or an invitation.
public sealed partial class PopupViewManager
{
    const float ShowdownSeconds = 5;

    static readonly Dictionary<string, string> jackpotCombination = new()
    {
        ["HC"] = "High Card",
        ["1P"] = "One Pair",
        ["2P"] = "Two Pairs",
        ["3K"] = "Three Of A Kind",
        ["S"] = "Straight",
        ["F"] = "Flush",
        ["FH"] = "Full House",
        ["4K"] = "Four Of A Kind",
        ["SF"] = "Straight Flush",
        ["RF"] = "Royal Flush",
    };

    /// <summary>Queues a Sit'n'Go result and opens a window for it, after the showdown if one is on the table.</summary>
    public void SetSitNGoWinner(SitNGoWinner winner)
    {
        PlayerHolder.Instance.AddSNGWinner(winner);
        if (PlayerHolder.Instance.gameInfo.round == "SHOWDOWN")
            Run(ShowSitNGoWinnerWithTiming(ShowdownSeconds));
        else
            OpenPopup(WindowType.SNG_Winner);
    }

    public IEnumerable<Wait> ShowSitNGoWinnerWithTiming(float time)
    {
        yield return Wait.Seconds(time);
        RoomGameManager.Instance?.userMove = false;
        OpenPopup(WindowType.SNG_Winner);
    }

    public bool HasWinnersInStack() =>
        GetOpenedPopup() is { } current && (Is(current, WindowType.SNG_Winner) || HasInStack(WindowType.SNG_Winner));

    public void DestroyWinner()
    {
        if (!HasWinnersInStack())
            return;
        stack.FindAll(window => Is(window, WindowType.SNG_Winner)).ForEach(Discard);
        if (GetOpenedPopup() is { } current && Is(current, WindowType.SNG_Winner))
            Remove(current);

        // A window takes its result only when it is first shown, and one left over would appear in the next game's window.
        PlayerHolder.Instance.GetWinners.Clear();
    }

    public void OpenJackpotWinner(string winnerId, string amount) => Run(CheckWinCards(winnerId, amount));

    /// <summary>Waits for the table to learn the hand's winners, and opens the jackpot window if this player is one of them.</summary>
    public IEnumerable<Wait> CheckWinCards(string winnerId, string amount)
    {
        while (RoomGameManager.Instance is { winners: null })
            yield return Wait.EndOfFrame;
        if (RoomGameManager.Instance?.winners?.Find(winner => winner.playerId.ToText() == winnerId) is not { } won)
            yield break;

        OpenPopup(WindowType.JackpotWinner, WindowState.Null,
        [
            won.userName,
            jackpotCombination.GetValueOrDefault(won.shortDescription ?? ""),
            Provider.Instance.Helper.ConvertMoney(amount, MoneyDisplayMode.MODE_SHORT),
            PlayerHolder.Instance.GetUserPhoto(won.playerId),
            .. won.comboCards ?? [],
        ]);
    }

    public void SaveNewAchievement(string? photo, string? chips, string? achievementName, string? achievementDescription, int id) =>
        OpenPopup(WindowType.NewAchievement, WindowState.Null, photo, chips, achievementName, achievementDescription, id.ToText());

    public void SaveLevelUp(int level) => OpenPopup(WindowType.LevelUp, WindowState.Null, level.ToText());

    public void OpenPlayInvite(string name, string gameName, string roomName, string photo, string aaid) =>
        OpenPopup(WindowType.PlayInvite, WindowState.Null, name, gameName, roomName, photo, aaid);
}
