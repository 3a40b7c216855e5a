/*
 * Turns a notification into balance, VIP and buddy updates, popups and reports to the server.
 * GetNotification picks a case by type and parses details, itself JSON text, into the record for
 * that type; a notification that lacks a required part matches no case and is dropped. The static
 * methods then do the work, and those for chips and VIP compare ids as text to tell the user's own
 * news from another player's.
 */
namespace Poker.Client.Net;

// News of chips, gifts, VIP packages and buddies.
public sealed partial class PlayerHandler
{
    public void GetNotification(JsonTable data)
    {
        if (data.Text("type") is not { } type || data.Text("details") is not { } details)
            return;
        var user = Player.userInfo;
        Log.Info("<color=green>Type: </color>" + Secrets.Mask(type));
        switch (type)
        {
            case "balance_update" when Json.Parse<Notification_Chips>(details) is { } chips && data.Text("playerId") is { } playerId:
                BalanceChanged(playerId, chips, user);
                break;
            case "gift" when Json.Parse<Notification_Gift>(details) is { sender: { } sender, gift: { } gift }:
                Windows.OpenPopup(WindowType.NewGift, WindowState.Null, sender.photo, sender.name, gift.pic, gift.name, gift.id.ToText());
                break;
            case "vip_update" when Json.Parse<Notification_GetVip>(details) is { buyer.id: { } buyerId } purchase:
                VipBought(buyerId, purchase, user);
                break;
            case "buddy_request" when Json.Parse<Notification_BuddyRequest>(details) is { sender: { id: { } senderId } sender }:
                BuddyRequested(senderId, sender, user);
                break;
            case "buddy_accepted" or "buddy_refused" or "buddy_delete"
                when Json.Parse<Notification_BuddyRequest_Response>(details) is { receiver: { id: { } buddyId } buddy }:
                BuddyAnswered(type, buddyId, buddy, user);
                break;
        }
    }

    static void BalanceChanged(string playerId, Notification_Chips chips, UserInfo user)
    {
        if (playerId == user.id.ToText())
        {
            if (chips.sender is { } sender)
                Windows.OpenPopup(WindowType.NewChips, WindowState.Null, sender.name, sender.photo, chips.amount.ToText());
            // A nonzero balance is taken as the new total; otherwise the amount is added to the
            // known one. With 500 held and an amount of 50, a balance of 700 gives 700 and a
            // balance of 0 gives 550.
            if (chips.balance != 0)
                Hub.UpdateBallance(chips.balance);
            else if (chips.amount != 0)
                Hub.UpdateBallance(Player.Balance + chips.amount);
        }
        else if (chips.amount != 0)
        {
            Hub.SendUserBallanceUpdate(playerId, chips.amount);
        }

        // Runs for the user's own chips and for another player's alike, but only for gifts.
        if (chips.why == "gift")
            Server.ReadEvent(chips.id);
    }

    static void VipBought(string buyerId, Notification_GetVip purchase, UserInfo user)
    {
        var isOwn = buyerId == user.id.ToText();
        // Only another player's purchase is reported as read, and only if it has an id to report.
        if (!isOwn && !string.IsNullOrEmpty(purchase.id))
            Server.ReadEvent(purchase.id);
        Hub.SendOnUserVipUpdate(buyerId, purchase.vip ?? "");
        // A vip of null, empty text or "0" still goes out in the update above, but posts no story.
        if (isOwn && purchase.vip is not (null or "" or "0"))
            Provider.Instance.FacebookPost.PostStory(FbPost.vip);
    }

    static void BuddyRequested(string senderId, Sender sender, UserInfo user)
    {
        // A blocked sender is refused at once, and the user gets no popup.
        if (Provider.Instance.AntiSpamManager.BlockBaddyAntispam(senderId))
            Server.SendBuddyRefuse(senderId);
        else
            Windows.OpenPopup(WindowType.Buddy_Request, WindowState.Null, sender.photo, user.photo, senderId, user.userName, sender.name);
    }

    static void BuddyAnswered(string type, string buddyId, Sender buddy, UserInfo user)
    {
        // A deletion counts as not accepted, so the hub gets false as it does for a refusal, but
        // no popup is shown.
        var isAccepted = type == "buddy_accepted";
        if (type != "buddy_delete")
        {
            var state = isAccepted ? WindowState.Buddy_Accepted : WindowState.Buddy_Declined;
            Windows.OpenPopup(WindowType.Buddy_Notification, state, buddy.photo, user.photo, "", buddy.name);
        }
        Hub.SenBuddyStateUpdate(buddyId, buddyId, isAccepted);
        if (type == "buddy_refused")
            Windows.RemoveBuddyRequestPopup(buddyId);
    }
}
