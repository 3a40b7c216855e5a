using static SDL.SDL3;

namespace Poker.Desktop;

/// <summary>This computer. Its identifier has a file of its own, so that wiping the preferences does not lose a guest's account.</summary>
sealed class DesktopDevice(DataFolder folder) : IDevice
{
    public string Id { get; } = folder.ReadSecret("device-id", digits: 32);

    public DevicePlatform Platform =>
        OperatingSystem.IsWindows() ? DevicePlatform.Windows : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS : DevicePlatform.Linux;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Vibrate() { }
}

/// <summary>Opens pages in the user's default browser.</summary>
sealed class SdlBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Error("[SdlBrowser][Open] " + SDL_GetError());
        return false;
    }
}
