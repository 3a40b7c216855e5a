namespace Poker.Sandbox.Simulations;

/// <summary>A push service that gives its token to whoever starts to listen, and carries messages only from tests.</summary>
public sealed class SimulatedPush(FrameQueue queue) : IPush
{
    Action<string>? tokenReceived;

    public event Action<string>? TokenReceived
    {
        add
        {
            tokenReceived += value;
            if (Token is { } token)
                SendToken(token);
        }
        remove => tokenReceived -= value;
    }

    public event Action<string>? MessageReceived;

    /// <summary>Null for a device that never gets one.</summary>
    public string? Token { get; set; } = "simulated-push-token";

    public void SendToken(string token) => queue.Post(() => tokenReceived?.Invoke(token));

    public void SendMessage(string sender) => queue.Post(() => MessageReceived?.Invoke(sender));
}
