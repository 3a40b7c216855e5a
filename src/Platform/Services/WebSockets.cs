namespace Poker.Platform;

/// <summary>Opens real-time channels. The outcome reaches the listener, never before the next frame.</summary>
public interface IWebSockets
{
    IWebSocket Open(string url, IWebSocketListener listener);
}

/// <summary>One channel.</summary>
public interface IWebSocket
{
    void Send(string text);

    /// <summary>After this the listener hears nothing more, not even what was received already.</summary>
    void Close();
}

/// <summary>Hears a channel's events; <see cref="OnClosed"/> or <see cref="OnError"/> is the last.</summary>
public interface IWebSocketListener
{
    void OnOpen();

    void OnMessageReceived(string text);

    /// <summary>The peer sent a close frame; one without a status gives code 0.</summary>
    void OnClosed(ushort code, string reason);

    /// <summary>The channel could not be opened, or its connection was lost.</summary>
    void OnError(string? message);
}
