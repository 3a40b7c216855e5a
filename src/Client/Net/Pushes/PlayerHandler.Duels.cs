/*
 * Carries a 1x1 game from invitation to room switch by means of two sets. On the inviting side,
 * InviteToDuel stores an Invitation, and GetPrivateMessage takes it out again when a matching
 * accept or refuse arrives; only the latest one, held in awaited, can lead to a game. On the
 * invited side, AcceptDuel stores the host's id, and a later 1x1_ready from that host uses it up
 * and starts the switch.
 */
namespace Poker.Client.Net;

// The private messages by which two players agree on a 1x1 game. Anybody can send one, so an answer counts only if it was asked for.
public sealed partial class PlayerHandler
{
    const int AaidLimit = 65485;
    const double DeclineDelay = 1;

    readonly HashSet<Invitation> unanswered = [];

    /// <summary>The players whose invitations the user accepted, and who have yet to name their room.</summary>
    readonly HashSet<string> acceptedHosts = [];

    /// <summary>The invitation of the latest waiting window.</summary>
    Invitation? awaited;

    /// <summary>
    /// Kept so that a new invitation can stop it: left running, it would close the new waiting
    /// window and clear awaited, and the new guest's accept would then be called off.
    /// </summary>
    TimedTask? declineNotice;

    public static void RefuseDuel(string hostId, string? aaid) => Server.ProposalRefused([hostId], new Message("1x1_refuse", aaid));

    public void AcceptDuel(string hostId, string aaid)
    {
        acceptedHosts.Add(hostId);
        Server.ProposalAccepted([hostId], new Message("1x1_accept", aaid));
    }

    /// <summary>Sends an invitation, and swaps the current window for the one that waits for the answer.</summary>
    public void InviteToDuel(string guestId, string? guestPhoto)
    {
        declineNotice?.Stop();
        awaited = new Invitation(guestId, NewAaid());
        unanswered.Add(awaited);
        Player.pvpFailed = false;
        Server.PvpRequest([guestId], new Message("1x1", awaited.Aaid));
        Windows.ClosePopup();
        Windows.OpenPopup(WindowType.PvPGameRequest_Wait, WindowState.Null, Player.userInfo.photo, guestPhoto);
    }

    public void GetPrivateMessage(JsonTable data)
    {
        if (data.Record<Message>("message") is not { type: { } type } message || data.Text("senderId") is not { } senderId)
            return;
        Log.Info("Message type: " + Secrets.Mask(type));
        var answered = new Invitation(senderId, message.aaid);
        switch (type)
        {
            case "1x1" when Provider.Instance.AntiSpamManager.BlockPvPAntispam(senderId):
                RefuseDuel(senderId, message.aaid);
                break;
            case "1x1":
                Windows.OpenPopup(WindowType.PvPGameRequest, WindowState.Null,
                    data.Text("senderPhoto"), Player.userInfo.photo, message.aaid, senderId);
                break;
            // Remove both tests for the invitation and consumes it, so a repeated answer matches
            // no case.
            case "1x1_accept" when unanswered.Remove(answered):
                Accepted(answered, data.Text("senderName"));
                break;
            case "1x1_refuse" when unanswered.Remove(answered):
                Refused(answered, data.Text("senderPhoto"));
                break;
            // The guards run left to right: without a roomId the acceptance is kept, while with
            // one it is used up even if duelSide then stops the switch.
            case "1x1_ready" when message.roomId is not null && acceptedHosts.Remove(senderId) && duelSide is null:
                Player.SetPvpRoomData(senderId, message.aaid, data.Text("senderName"), message.roomId);
                StartSwitch(CurrentRoom.PvpReady);
                break;
            case "1x1_failed":
                acceptedHosts.Remove(senderId);
                Windows.RemovePvpRequestPopup(senderId);
                break;
        }
    }

    public IEnumerable<Wait> Wait_1X1_Decline(string? senderPhoto)
    {
        yield return Wait.Seconds(DeclineDelay);
        ViewPvPDecline(senderPhoto);
    }

    public void ViewPvPDecline(string? senderPhoto)
    {
        StopAwaiting();
        Windows.ClosePvPGameRequestWait();
        Windows.OpenPopup(WindowType.Buddy_Notification, WindowState.PvpDeclined, senderPhoto, Player.userInfo.photo, "pvp_declined");
    }

    static string NewAaid() => Runtime.Random.Next(AaidLimit).ToText();

    /// <summary>
    /// The aaid here is a new one, not the invitation's: on 1x1_failed the receiver looks only at
    /// senderId.
    /// </summary>
    static void CallOff(List<string> guests) => Server.PvpRequest(guests, new Message("1x1_failed", NewAaid()));

    void Accepted(Invitation invitation, string? guestName)
    {
        // If A is invited with aaid 12 and then B with 900, an accept from A is still found in
        // unanswered but differs from awaited, so A is called off and B can still accept.
        if (invitation != awaited || Player.pvpFailed || duelSide is not null)
        {
            CallOff([invitation.GuestId]);
            return;
        }
        Player.SetPvpRoomData(invitation.GuestId, invitation.Aaid, guestName, roomId: null);
        StartSwitch(CurrentRoom.PvpAccept);
    }

    /// <summary>The notice closes the waiting window, so an earlier invitation's refusal gets none.</summary>
    void Refused(Invitation invitation, string? guestPhoto)
    {
        Provider.Instance.AntiSpamManager.AddToMyPvpRequestList(invitation.GuestId);
        if (invitation == awaited)
            declineNotice = Run(Wait_1X1_Decline(guestPhoto));
    }

    void StopAwaiting() => (awaited, Player.pvpFailed) = (null, false);

    /// <summary>
    /// A record compares by value, which lets the Invitation rebuilt from a message's sender and
    /// aaid find the stored one in the set.
    /// </summary>
    sealed record Invitation(string GuestId, string? Aaid);
}
