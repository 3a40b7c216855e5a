/*
 * Brings the frames of the joined room to RoomHandler and the event hub, in the order of their
 * arrival. RoomMessage handles a frame at once when the table is ready and nothing waits;
 * otherwise it queues the frame and starts WaitInitAndSend, which drains the queue once the table
 * is ready. RoomHandlerEntryPoint then unpacks the frame: an InboxEvent is a single gift, a
 * RoomEvent a list of JSON texts that Handledata turns into typed calls.
 */
namespace Poker.Client.Net;

// The frames of the joined room, which wait in line until the table has laid out its seats.
public sealed partial class StompMessageHandler
{
    /// <summary>A table is ready within a few frames; one that never is must not collect frames for ever.</summary>
    const int MostWaitingFrames = 1000;

    /// <summary>Each frame with the game that it arrived for, which every table entry replaces.</summary>
    readonly Queue<(PlayerMessageData Frame, GameInfo Game)> waiting = [];

    /// <summary>
    /// The latest drain of the queue, running or finished; null until a frame first has to wait.
    /// </summary>
    TimedTask? waitForTable;

    /// <summary>
    /// Follows the task and not the queue's count, so RoomMessage can tell whether a drain is
    /// already running.
    /// </summary>
    public bool HasWaitingFrames => waitForTable is { IsDone: false };

    static bool IsAtTable => Application.state == ApplicationState.Room;
    /// <summary>
    /// Also false while there is no RoomGameManager, since the pattern fails on null.
    /// </summary>
    static bool TableIsReady => RoomGameManager.Instance is { roomIsInit: true };

    public void RoomMessage(PlayerMessageData frame)
    {
        if (!IsAtTable)
            return;
        // The queue must be empty as well: if two frames still wait, a third handled at once would
        // overtake them.
        if (TableIsReady && waiting.Count == 0)
        {
            RoomHandlerEntryPoint(frame);
            return;
        }
        // A full queue drops the new frame and keeps the older ones. The current game is stored
        // beside the frame, for the drain to compare later.
        if (waiting.Count < MostWaitingFrames)
            waiting.Enqueue((frame, PlayerHolder.Instance.gameInfo));
        // One drain serves all waiting frames. Two at once would take turns on the same queue.
        if (!HasWaitingFrames)
            waitForTable = Run(WaitInitAndSend());
    }

    static void RoomHandlerEntryPoint(PlayerMessageData frame)
    {
        // An InboxEvent ends at the next test, as it is no RoomEvent.
        if (frame.eventType == "InboxEvent")
            InBoxHandler(frame.data);
        if (frame.eventType != "RoomEvent")
            return;

        // Read one by one, so that a spoiled event costs none of its neighbours.
        foreach (var text in frame.data.Record<List<string>>("events") ?? [])
        {
            // A text that yields no RoomData is skipped, and the loop goes on with the next.
            if (Json.Parse<RoomData>(text) is { } element)
                Handledata(element);
        }
    }

    static void Handledata(RoomData element)
    {
        var table = RoomHandler.Instance;
        // Only picks the handler; the data is parsed when it is invoked. An unknown type gives
        // null and is dropped. Bet and raise share one record type, as do sit-out and sit-back, so
        // there the event type alone decides which method runs.
        var handle = element.eventType switch
        {
            "ChatMessageEvent" => As<ChatMessageData>(table.GetChatMessage),
            "LeaveRoomEvent" => As<LeaveRoomEventObject>(table.SetLeaveRoom),
            "SitInEvent" => As<SetInEventObject>(table.SetInEvent),
            "StopPlayingEvent" => As<StopPlayingEventObject>(table.SetStopPlayingEvent),
            "WaitingListUpdateEvent" => As<UpdateWaitListData>(table.InitWaitList),
            "SitOutEvent" => As<SitOutEvent>(sitOut => AnnounceSitOut(sitOut.playerId, sitOut.status)),
            "SitBackEvent" => As<SitOutEvent>(SitBackEvent_Handler),
            "BuyInEvent" => As<BuyInEventObject>(BuyInEvent_Handler),
            "DealEvent" => As<DealEventObject>(table.SetDealEvent),
            "RoundEvent" => As<RoundEventObject>(table.SetRoundEvent),
            "BlindEvent" => As<BlindEventObject>(table.SetBlindEvent),
            "NextPlayerEvent" => As<NextPlayerEventObject>(table.SetNextPlayerEvent),
            "CheckEvent" => As<CheckEventObject>(table.SetCheckEvent),
            "CallEvent" => As<CallEventObject>(table.SetCallEvent),
            "BetEvent" => As<RaiseEventObject>(table.SetBetEvent),
            "RaiseEvent" => As<RaiseEventObject>(table.SetRaiseEvent),
            "AllInEvent" => As<AllInEventObject>(table.SetAllInEvent),
            "FoldEvent" => As<FoldEventObject>(table.SetFoldEvent),
            "ShowHandEvent" => As<ShowHandEventObject>(table.SetShowHandEvent),
            "WinnerEvent" => As<WinnerEventObject>(table.SetWinnerEvent),
            _ => null,
        };
        handle?.Invoke(element.data);
    }

    /// <summary>
    /// Wraps a typed handler into one that takes JSON text. The handler runs only when the text
    /// gives a record, so it need not test for null.
    /// </summary>
    static Action<string?> As<T>(Action<T> handle) where T : class => data =>
    {
        if (Json.Parse<T>(data) is { } record)
            handle(record);
    };

    /// <summary>
    /// Any other status, null included, announces nothing. BuyInEvent_Handler relies on this, as it
    /// passes on whatever status the buy-in has.
    /// </summary>
    static void AnnounceSitOut(int playerId, string? status)
    {
        if (status == "sitout_next_round")
            Hub.SendIncommingMessage(new MessageData(IncommingMessage.SitOut, playerId));
        else if (status == "sitout_now")
            Hub.SendIncommingMessage(new MessageData(IncommingMessage.SitOutNow, playerId));
    }

    static void SitBackEvent_Handler(SitOutEvent sitBack)
    {
        // A status of "sitin" updates the player's state, by the id as text; any other status
        // becomes a message to the seats, by the id as a number.
        if (sitBack.status == "sitin")
            Hub.SendOnUserUpdateEvent(sitBack.playerId.ToText(), PlayerState.SitIn);
        else
            Hub.SendIncommingMessage(new MessageData(IncommingMessage.SitBack, sitBack.playerId));
    }

    static void BuyInEvent_Handler(BuyInEventObject buyIn)
    {
        RoomHandler.Instance.BuyInEvent(buyIn);
        AnnounceSitOut(buyIn.playerId, buyIn.status);
    }

    static void InBoxHandler(JsonTable data)
    {
        // A gift without a gameId or a value is dropped, while a missing playerId becomes 0.
        if (data.Text("gameId") is { } gameId && data.Record<InBoxEventData.Value>("value") is { } value)
            RoomHandler.Instance.SetInboxEvent(new InBoxEventData { playerId = data.Int("playerId") ?? 0, gameId = gameId, value = value });
    }

    /// <summary>
    /// Runs in steps, each yield handing control back until the end of the frame, and finishes when
    /// the queue is empty.
    /// </summary>
    IEnumerable<Wait> WaitInitAndSend()
    {
        while (waiting.Count > 0)
        {
            // Leaving the table ends this wait too; otherwise the queue of a table that never
            // became ready would keep the task alive.
            while (IsAtTable && !TableIsReady)
                yield return Wait.EndOfFrame;
            // Waits one more end of frame even if the table is ready already, so queued frames are
            // never handled in the step that finds it ready.
            yield return Wait.EndOfFrame;
            // The state is tested again before each frame, as handling one may change it. If the
            // table stops being ready after 3 of 5 frames, the other 2 stay queued for the next
            // round of the outer loop. Away from a table the queue is simply emptied.
            while ((TableIsReady || !IsAtTable) && waiting.TryDequeue(out var next))
            {
                // A frame queued for an earlier game is taken out but not handled, so it cannot
                // act on the table entered since.
                if (IsAtTable && next.Game == PlayerHolder.Instance.gameInfo)
                    RoomHandlerEntryPoint(next.Frame);
            }
        }
    }

    /// <summary>One event of a room frame, with its data still as JSON text.</summary>
    public sealed class RoomData
    {
        /// <summary>
        /// Handledata reads only eventType and data; the latter is parsed a second time, into the
        /// record of its event.
        /// </summary>
        public string? target;
        public string? eventType;
        public int index;
        public string? timestamp;
        public string? data;
    }
}
