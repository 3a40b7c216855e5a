using System.Globalization;

namespace Poker.Client.Net;

/// <summary>Owns the channel over which the poker server pushes its events. Only a new login opens it again.</summary>
public sealed class SocketIOManager : Component, IWebSocketListener
{
    const double KeepAliveSeconds = 60;
    const double EntryTimeLimit = 30;

    IWebSocket? webSocket;
    TimedTask? keepAlive;
    TimedTask? entryDeadline;

    public bool HasChannel => webSocket is not null;

    /// <summary>Whether there is a channel, and no login or join is waiting on it.</summary>
    public bool IsLive => HasChannel && entryDeadline is not { IsDone: false };

    public void InitSocketManager(string token)
    {
        CloseConnection();
        var server = ConstantData.POCKER_PATH;
        if (server.StartsWith("http", StringComparison.Ordinal))
            server = "ws" + server["http".Length..];
        webSocket = Runtime.WebSockets.Open($"{server}/sockets?authToken={Uri.EscapeDataString(token)}", this);
        ExpectEntry();
    }

    public void CloseConnection()
    {
        webSocket?.Close();
        Forget();
    }

    public void OnOpen()
    {
        Log.Info("-WebSocket Open!\n");
        keepAlive = Run(SendFakeMessage());
        Provider.Instance.ConnectionManager.blockViewConnectionError = false;
    }

    public void OnMessageReceived(string text)
    {
        Log.Info($"-Message received: {Secrets.Mask(text)}\n");
        if (Json.Parse<Envelope>(text) is not { target: { } target })
            return;
        if (target.Contains("player", StringComparison.Ordinal))
            StompMessageHandler.Instance.PlayerMessage(text);
        else if (target.Contains("lobby", StringComparison.Ordinal))
            StompMessageHandler.Instance.LobbyMessage(text);
        else if (target.Contains("room", StringComparison.Ordinal))
            StompMessageHandler.Instance.RoomMessage(text);
    }

    public void OnClosed(ushort code, string reason)
    {
        Log.Info($"-WebSocket closed! Code: {((int)code).ToText()} Message: {Secrets.Mask(reason)}\n");

        // Elsewhere the loss shows when the channel is next needed; a loader or a table would only stand still.
        // While a new login is under way, the server that is being left may well close first.
        var isReplaced = DirectoryHolder.Instance.pockerUser.authToken == "";
        var strandsUser = !isReplaced && (!IsLive || RoomGameManager.Instance is not null);
        Forget();
        if (code == 0)
            Provider.Instance.EventManager.SendOnServerReboot();
        else if (strandsUser)
            GiveUp();
    }

    public void OnError(string? message)
    {
        Log.Info($"-An error occured: {Secrets.Mask(message ?? "Unknown Error ")}\n");
        GiveUp();
    }

    /// <summary>A loader now waits for the push that enters a screen. Should that never come, the user is offered a way out.</summary>
    internal void ExpectEntry()
    {
        StopExpectingEntry();
        entryDeadline = After(webSocket is null ? 0 : EntryTimeLimit, GiveUp);
    }

    internal void StopExpectingEntry() => entryDeadline?.Stop();

    /// <summary>For a request whose outcome comes only as a push.</summary>
    internal void RequireChannel()
    {
        if (webSocket is null)
            GiveUp();
    }

    /// <summary>The push came, but cannot be used. That costs the frame alone: the wait ends, and the channel serves on.</summary>
    /// <returns>Whether the push was waited for.</returns>
    internal bool FailEntry()
    {
        var wasExpected = entryDeadline is { IsDone: false };
        StopExpectingEntry();
        return wasExpected;
    }

    protected override void OnDestroy() => CloseConnection();

    void Forget()
    {
        webSocket = null;
        keepAlive?.Stop();
        StopExpectingEntry();
    }

    void GiveUp()
    {
        CloseConnection();
        Provider.Instance.ConnectionManager.blockViewConnectionError = false;
        ConnectionFailure.Report();
    }

    IEnumerable<Wait> SendFakeMessage()
    {
        while (true)
        {
            yield return Wait.Seconds(KeepAliveSeconds);
            Log.Info("<color=red>Send Fake Message</color>");
            webSocket?.Send(DateTime.MinValue.ToString(CultureInfo.InvariantCulture));
        }
    }
}
