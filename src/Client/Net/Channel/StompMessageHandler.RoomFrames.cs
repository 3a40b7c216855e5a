namespace Poker.Client.Net;

// The frames of the joined room, which wait in line until the table has laid out its seats.
public sealed partial class StompMessageHandler
{
    /// <summary>A table is ready within a few frames; one that never is must not collect frames for ever.</summary>
    const int MostWaitingFrames = 1000;

    /// <summary>Each frame with the game that it arrived for, which every table entry replaces.</summary>
    readonly Queue<(RoomMessageData Frame, GameInfo Game)> waiting = [];

    TimedTask? waitForTable;

    public bool HasWaitingFrames => waitForTable is { IsDone: false };

    static bool IsAtTable => Application.state == ApplicationState.Room;
    static bool TableIsReady => RoomGameManager.Instance is { roomIsInit: true };

    public void RoomMessage(string msg)
    {
        if (!IsAtTable || Json.Parse<RoomMessageData>(msg) is not { } frame)
            return;
        if (TableIsReady && waiting.Count == 0)
        {
            RoomHandlerEntryPoint(frame);
            return;
        }
        if (waiting.Count < MostWaitingFrames)
            waiting.Enqueue((frame, PlayerHolder.Instance.gameInfo));
        if (!HasWaitingFrames)
            waitForTable = Run(WaitInitAndSend());
    }

    void RoomHandlerEntryPoint(RoomMessageData frame)
    {
        if (frame.eventType == "InboxEvent")
            InBoxHandler(frame.data);
        if (frame.eventType != "RoomEvent")
            return;

        // Read one by one, so that a spoiled event costs none of its neighbours.
        foreach (var text in frame.data.Record<List<string>>("events") ?? [])
            Dispatch(entryRoomHandler, text);
    }

    static void InBoxHandler(JsonTable data)
    {
        if (data.Text("gameId") is { } gameId && data.Record<InBoxEventData.Value>("value") is { } value)
            Table.SetInboxEvent(new InBoxEventData { playerId = data.Int("playerId") ?? 0, gameId = gameId, value = value });
    }

    IEnumerable<Wait> WaitInitAndSend()
    {
        while (waiting.Count > 0)
        {
            while (IsAtTable && !TableIsReady)
                yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            while ((TableIsReady || !IsAtTable) && waiting.TryDequeue(out var next))
            {
                if (IsAtTable && next.Game == PlayerHolder.Instance.gameInfo)
                    RoomHandlerEntryPoint(next.Frame);
            }
        }
    }

    /// <summary>A frame of the joined room: a gift, or a list of events.</summary>
    public sealed class RoomMessageData : Envelope
    {
        public JsonTable data = new();
    }

    /// <summary>One event of a room frame, with its data still as JSON text.</summary>
    public sealed class RoomData : Envelope
    {
        public string? data;
    }
}
