/*
 * Gives the table's server events one entry each, reached through a shared instance and typed by
 * the event's own data object. The entries are independent: they return nothing, keep no state and
 * impose no order of calls.
 */
namespace Poker.Client.Table;

public sealed class RoomHandler : Singleton<RoomHandler>
{
    public void StopAllIEnumerator() { }
    public void GetChatMessage(ChatMessageData obj) { }
    public void SetLeaveRoom(LeaveRoomEventObject obj) { }
    public void SetInEvent(SetInEventObject obj) { }
    public void SetStopPlayingEvent(StopPlayingEventObject obj) { }
    public void InitWaitList(UpdateWaitListData obj) { }
    public void SetDealEvent(DealEventObject obj) { }
    public void SetRoundEvent(RoundEventObject obj) { }
    public void SetBlindEvent(BlindEventObject obj) { }
    public void SetNextPlayerEvent(NextPlayerEventObject obj) { }
    public void SetCheckEvent(CheckEventObject obj) { }
    public void SetCallEvent(CallEventObject obj) { }
    /// <summary>
    /// A bet comes in the same data type as a raise, so only the method called tells the two apart.
    /// </summary>
    public void SetBetEvent(RaiseEventObject obj) { }
    public void SetRaiseEvent(RaiseEventObject obj) { }
    public void SetAllInEvent(AllInEventObject obj) { }
    public void SetFoldEvent(FoldEventObject obj) { }
    public void SetShowHandEvent(ShowHandEventObject obj) { }
    public void SetWinnerEvent(WinnerEventObject obj) { }
    public void BuyInEvent(BuyInEventObject obj) { }
    public void SetInboxEvent(InBoxEventData obj) { }
}
