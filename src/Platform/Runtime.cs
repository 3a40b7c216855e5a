namespace Poker.Platform;

/// <summary>What game code reaches of the running engine.</summary>
public static class Runtime
{
    public static Clock Clock => Engine.Current.Clock;
    public static Random Random => Engine.Current.Random;
    public static Stage Stage => Engine.Current.Stage;
    public static Scenes Scenes => Engine.Current.Scenes;
    public static Input Input => Engine.Current.Input;
    public static Renderer Renderer => Engine.Current.Renderer;

    /// <inheritdoc cref="Engine.IsHidden"/>
    public static bool IsHidden => Engine.Current.IsHidden;

    public static IWebSockets WebSockets => Engine.Current.Services.WebSockets;
    public static IPreferences Preferences => Engine.Current.Services.Preferences;
    public static IAudio Audio => Engine.Current.Services.Audio;
    public static IDevice Device => Engine.Current.Services.Device;
    public static IStore Store => Engine.Current.Services.Store;
    public static IFacebook Facebook => Engine.Current.Services.Facebook;
    public static IPush Push => Engine.Current.Services.Push;

    /// <inheritdoc cref="Engine.ProcessWide{T}"/>
    public static T ProcessWide<T>() where T : class, new() => Engine.Current.ProcessWide<T>();

    /// <summary>Sends a request; a timed task waits for it with <see cref="Wait.For"/>.</summary>
    public static HttpCall Send(HttpRequest request) => new(Engine.Current.Services.Http, request);

    /// <summary>Opens a web page. Addresses come from servers, so anything but http and https is refused, and only logged.</summary>
    /// <returns>False when the page was a web address but no browser could be started.</returns>
    public static bool OpenInBrowser(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return Engine.Current.Services.Browser.Open(url);
        Log.Error("[Runtime][OpenInBrowser] Not a web address: " + address);
        return true;
    }
}
