namespace Poker.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The same in every run. It is a guest's account, so it is a secret.</summary>
    string Id { get; }

    DevicePlatform Platform { get; }

    string Clipboard { get; set; }

    void Vibrate();
}

public enum DevicePlatform { Linux, Windows, MacOS, Android, IPhone }

/// <summary>The system's web browser. Game code goes through <see cref="Runtime.OpenInBrowser"/>.</summary>
public interface IBrowser
{
    /// <summary>False when no browser could be started, so that the user can be told where the page is.</summary>
    bool Open(Uri address);
}
