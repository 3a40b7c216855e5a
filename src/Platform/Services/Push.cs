namespace Poker.Platform;

/// <summary>The push-messaging service.</summary>
public interface IPush
{
    /// <summary>Gives the device's registration token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Gives a message's sender.</summary>
    event Action<string>? MessageReceived;
}
