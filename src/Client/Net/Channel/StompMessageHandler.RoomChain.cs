/*
 * Ties each event type of the joined room to the call that carries it out. Dispatch parses the
 * text of one event into a RoomData and hands it to the first link, and the link with the matching
 * type ends the walk. Links with a record type then parse the event's data into that record before
 * they act, mostly on RoomHandler, while the sit-out and sit-back links speak to the event hub.
 */
namespace Poker.Client.Net;

// The events of the joined room.
public sealed partial class StompMessageHandler
{
    /// <summary>
    /// A new handler takes effect only when it is listed here, as an event that matches no link is
    /// dropped. The types are all different, so the order changes only how many links a frame
    /// passes, not which one takes it.
    /// </summary>
    static Link<RoomData> RoomChain() => Chain(
        new ChatMessageEvent_Handler(), new JoinRoomEvent_Handler(), new LeaveRoomEvent_Handler(), new SitInEvent_Handler(),
        new StopPlayingEvent_Handler(), new WaitingListUpdateEvent_Handler(), new SitOutEvent_Handler(), new SitBackEvent_Handler(),
        new AllInEvent_Handler(), new RaiseEvent_Handler(), new BetEvent_Handler(), new BlindEvent_Handler(), new CallEvent_Handler(),
        new CheckEvent_Handler(), new FoldEvent_Handler(), new DealEvent_Handler(), new RoundEvent_Handler(), new NextPlayerEvent_Handler(),
        new ShowHandEvent_Handler(), new CommunityCardsEvent_Handler(), new WinnerEvent_Handler(), new BuyInEvent_Handler(),
        new FlashEvent_Handler());

    /// <summary>
    /// Serves both the sit-out and the buy-in event. Only the two statuses below are announced; any
    /// other, null included, is passed over in silence.
    /// </summary>
    static void AnnounceSitOut(int playerId, string? status)
    {
        if (status == "sitout_next_round")
            Hub.SendIncommingMessage(new MessageData(IncommingMessage.SitOut, playerId));
        else if (status == "sitout_now")
            Hub.SendIncommingMessage(new MessageData(IncommingMessage.SitOutNow, playerId));
    }

    /// <summary>
    /// A method group such as this binds to the RoomHandler that Table gives while the chain is
    /// being built. A lambda, like the one in BuyInEvent_Handler, reads Table anew at each event.
    /// </summary>
    sealed class ChatMessageEvent_Handler() : Room_Handler<ChatMessageData>("ChatMessageEvent", Table.GetChatMessage);
    sealed class LeaveRoomEvent_Handler() : Room_Handler<LeaveRoomEventObject>("LeaveRoomEvent", Table.SetLeaveRoom);
    sealed class SitInEvent_Handler() : Room_Handler<SetInEventObject>("SitInEvent", Table.SetInEvent);
    sealed class StopPlayingEvent_Handler() : Room_Handler<StopPlayingEventObject>("StopPlayingEvent", Table.SetStopPlayingEvent);
    sealed class WaitingListUpdateEvent_Handler() : Room_Handler<UpdateWaitListData>("WaitingListUpdateEvent", Table.InitWaitList);

    sealed class DealEvent_Handler() : Room_Handler<DealEventObject>("DealEvent", Table.SetDealEvent);
    sealed class RoundEvent_Handler() : Room_Handler<RoundEventObject>("RoundEvent", Table.SetRoundEvent);
    sealed class BlindEvent_Handler() : Room_Handler<BlindEventObject>("BlindEvent", Table.SetBlindEvent);
    sealed class NextPlayerEvent_Handler() : Room_Handler<NextPlayerEventObject>("NextPlayerEvent", Table.SetNextPlayerEvent);
    sealed class CheckEvent_Handler() : Room_Handler<CheckEventObject>("CheckEvent", Table.SetCheckEvent);
    sealed class CallEvent_Handler() : Room_Handler<CallEventObject>("CallEvent", Table.SetCallEvent);
    /// <summary>
    /// Reads the same record type as a raise, but calls its own method on the table.
    /// </summary>
    sealed class BetEvent_Handler() : Room_Handler<RaiseEventObject>("BetEvent", Table.SetBetEvent);
    sealed class RaiseEvent_Handler() : Room_Handler<RaiseEventObject>("RaiseEvent", Table.SetRaiseEvent);
    sealed class AllInEvent_Handler() : Room_Handler<AllInEventObject>("AllInEvent", Table.SetAllInEvent);
    sealed class FoldEvent_Handler() : Room_Handler<FoldEventObject>("FoldEvent", Table.SetFoldEvent);
    sealed class ShowHandEvent_Handler() : Room_Handler<ShowHandEventObject>("ShowHandEvent", Table.SetShowHandEvent);
    sealed class WinnerEvent_Handler() : Room_Handler<WinnerEventObject>("WinnerEvent", Table.SetWinnerEvent);

    // A watcher is not shown, and the board comes with the round.
    sealed class JoinRoomEvent_Handler() : Room_Handler("JoinRoomEvent");
    sealed class CommunityCardsEvent_Handler() : Room_Handler("CommunityCardsEvent");
    /// <summary>
    /// The data passes through Secrets.Mask before it is logged, and nothing else happens with it.
    /// </summary>
    sealed class FlashEvent_Handler() : Room_Handler("FlashEvent", element => Log.Info(Secrets.Mask(element.data)));

    sealed class SitOutEvent_Handler() : Room_Handler<SitOutEvent>("SitOutEvent", sitOut => AnnounceSitOut(sitOut.playerId, sitOut.status));

    sealed class SitBackEvent_Handler() : Room_Handler<SitOutEvent>("SitBackEvent", sitBack =>
    {
        /// <summary>
        /// A "sitin" goes out as a change of player state, for which the hub wants the id as text.
        /// Any other status goes out as a seat message with the numeric id.
        /// </summary>
        if (sitBack.status == "sitin")
            Hub.SendOnUserUpdateEvent(sitBack.playerId.ToText(), PlayerState.SitIn);
        else
            Hub.SendIncommingMessage(new MessageData(IncommingMessage.SitBack, sitBack.playerId));
    });

    sealed class BuyInEvent_Handler() : Room_Handler<BuyInEventObject>("BuyInEvent", buyIn =>
    {
        /// <summary>
        /// The buy-in reaches the table first; only then may its status announce that the player
        /// sits out.
        /// </summary>
        Table.BuyInEvent(buyIn);
        AnnounceSitOut(buyIn.playerId, buyIn.status);
    });
}
