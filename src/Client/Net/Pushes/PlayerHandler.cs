/*
 * Handles the jackpot, achievement, time bonus and error pushes, and gives the rest of the class
 * short names for the shared managers, which are looked up at each use. The jackpot, achievement
 * and bonus handlers first check the fields they need, and an incomplete push changes no data and
 * opens no window.
 */
namespace Poker.Client.Net;

/// <summary>Carries out the pushes that concern the user himself.</summary>
public sealed partial class PlayerHandler : Singleton<PlayerHandler>
{
    static ApplicationManager Application => Provider.Instance.ApplicationManager;
    static ConnectionManager Server => Provider.Instance.ConnectionManager;
    static EventManager Hub => Provider.Instance.EventManager;
    static PopupViewManager Windows => PopupViewManager.Instance;
    static PlayerHolder Player => PlayerHolder.Instance;

    public void SNG_GameStarted() => Windows.ViewSitnGoMessage(0);

    public void GetJackpot(JsonTable data)
    {
        if (data.Int("winnerId") is { } winnerId && winnerId == Player.userInfo.id && data.Text("amount") is { } amount)
            Windows.Run(Windows.CheckWinCards(winnerId.ToText(), amount));
    }

    public void GetAchievement(JsonTable data)
    {
        // A missing playerId is null, and null > 0 is false, so it ends here just as 0 does; an
        // empty bonus fails the [_, ..] pattern.
        if (data.Int("playerId") > 0
            && data.Int("achievementId") is > 0 and { } id
            && data.Text("bonus") is [_, ..] bonus
            && DirectoryHolder.Instance.GetAchievement(id) is { } achievement)
            Windows.SaveNewAchievement(achievement.pic ?? "", bonus, achievement.name ?? "", achievement.description ?? "", id);
    }

    public void GetTimeBonus(Collect_TimeBonus timeBonus)
    {
        // Both the next bonus and the stored one must exist; otherwise the amount is not credited
        // either, because the balance changes only after the timer.
        if (timeBonus.bonus is not { } next
            || DirectoryHolder.Instance.userData.bonuses?.time_bonus is not { } stored)
        {
            Log.Error("GetTimeBonusError");
            return;
        }
        (stored.ready, stored.seconds) = (next.ready, next.seconds);
        Hub.UpdateBallance(Player.Balance + timeBonus.amount);
        Hub.UpdateTimeBonus();
        Windows.OpenPopup(WindowType.GetTimeBonus, WindowState.Null, timeBonus.amount.ToText());
    }

    public void ErrorPlayer(JsonTable data)
    {
        // An error without a code is looked up as 0.
        var error = new ErrorEventData { cause = data.Text("cause"), action = data.Text("action"), code = data.Int("code") ?? 0 };
        if (ErrorHandler.Show(error.code))
            Server.ExplainRefusal();
    }
}
