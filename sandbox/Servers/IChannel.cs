namespace Poker.Sandbox.Servers;

/// <summary>The server's end of one WebSocket. Its methods queue their work: they never block and never call back into the world.</summary>
public interface IChannel
{
    void Send(string text);

    /// <summary>Sends a close frame after the queued texts; without a status when there is none.</summary>
    void Close(int? status);

    /// <summary>Cuts the connection without a close frame.</summary>
    void Drop();
}
