/*
 * Carries the news that is not tied to a table, such as announcements, menus, balances and
 * buddies, and declares the plain delegate types that the table's events use too. Senders and
 * views know only the hub, not each other. The sender waits while the subscribers run, and an
 * exception from one reaches the sender and skips those after it. The hub holds a reference to
 * each subscriber, so a view that goes away must unsubscribe or it is still called.
 */
namespace Poker.Client.Net;

/// <summary>The event hub between those who learn of a change and those who show it. It neither queues nor stores.</summary>
public sealed partial class EventManager
{
    public delegate void OnAction();
    public delegate void OnActionBool(bool enable);
    public delegate void OnActionInt(int id);
    public delegate void OnActionString(string data);
    public delegate void UserBallanceUpdate(string userId, decimal amount);
    public delegate void UserVipUpdate(string userId, string vipStatus);
    public delegate void UpdateBuddyStateDelegate(string playerId, string targetId, bool add);

    public event OnActionBool? OnSleep;
    public event OnAction? OnServerReboot;
    public event OnActionString? OnAnnouncement;
    public event OnActionBool? OnShowPopup;
    public event OnActionBool? OnMenu;
    public event OnAction? OnCloseMenu;
    public event OnActionBool? OnShowLeaderBoard;

    /// <summary>Gives the user's new balance.</summary>
    public event Action<decimal>? OnUpdateBallance;

    /// <summary>Gives the amount by which another player's balance changed.</summary>
    public event UserBallanceUpdate? OnUserBallanseUpdate;

    public event UserVipUpdate? OnUserVipUpdate;
    public event OnAction? OnUpdateTimeBonus;
    public event OnActionString? OnGetJackpot;
    public event UpdateBuddyStateDelegate? OnBuddyStateUpdate;
    public event OnActionBool? OnBuddyResponce;

    public void SendOnSleep(bool sleep) => OnSleep?.Invoke(sleep);

    public void SendOnServerReboot() => OnServerReboot?.Invoke();

    /// <summary>
    /// Filters its input: a null or empty message raises nothing, so subscribers can rely on a text
    /// with content.
    /// </summary>
    public void SendAnnouncementEvent(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            OnAnnouncement?.Invoke(message);
    }

    public void ShowPopup(bool open) => OnShowPopup?.Invoke(open);

    public void SendOnMenu(bool open) => OnMenu?.Invoke(open);

    public void SendCloseMenu() => OnCloseMenu?.Invoke();

    public void ShowLeaderBoard(bool enable) => OnShowLeaderBoard?.Invoke(enable);

    /// <summary>
    /// Expects the new total, not the change. If the user has 500 and wins 200, this is called with
    /// 700, whereas SendUserBallanceUpdate would report the same win of another player as 200.
    /// </summary>
    public void UpdateBallance(decimal ballance) => OnUpdateBallance?.Invoke(ballance);

    public void SendUserBallanceUpdate(string userId, decimal amount) => OnUserBallanseUpdate?.Invoke(userId, amount);

    public void SendOnUserVipUpdate(string userId, string vipStatus) => OnUserVipUpdate?.Invoke(userId, vipStatus);

    public void UpdateTimeBonus() => OnUpdateTimeBonus?.Invoke();

    /// <summary>
    /// Passes the text on as it is; unlike an announcement, an empty one is still sent.
    /// </summary>
    public void UpdateJackpot(string value) => OnGetJackpot?.Invoke(value);

    /// <summary>
    /// Both ids are text, so swapped arguments would compile and reach the subscribers the wrong
    /// way round.
    /// </summary>
    public void SenBuddyStateUpdate(string playerId, string targetId, bool add) => OnBuddyStateUpdate?.Invoke(playerId, targetId, add);

    public void SendOnBuddyResponce(bool add) => OnBuddyResponce?.Invoke(add);
}
