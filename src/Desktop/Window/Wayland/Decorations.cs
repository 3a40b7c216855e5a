using System.Runtime.InteropServices;

namespace Poker.Desktop;

/// <summary>
/// Whether a Wayland window gets a title bar. SDL asks the compositor to draw one where it offers to, and otherwise draws one with
/// libdecor if that is installed with a plugin. Where neither is there, the game stays on Wayland, where it is sharp at any scale and
/// cheap to show, and says which package would give it a title bar.
/// </summary>
static class Decorations
{
    /// <summary>What to tell the player when the window will have no title bar, or nothing.</summary>
    public static string? Missing(bool compositorDecorates)
    {
        if (compositorDecorates || HasLibdecorPlugin())
            return null;
        return "Wayland: the window has no title bar, since the compositor draws none and libdecor is not installed with a plugin. "
            + "Install libdecor-0-plugin-1-cairo (or libdecor-0-plugin-1-gtk) on Debian and Ubuntu, libdecor on Fedora and Arch, "
            + "or set SDL_VIDEO_DRIVER=x11 to play under XWayland with the desktop's own title bar.";
    }

    static bool HasLibdecorPlugin()
    {
        if (!NativeLibrary.TryLoad("libdecor-0.so.0", out _))
            return false;
        var plugins = Environment.GetEnvironmentVariable("LIBDECOR_PLUGIN_DIR") ?? PluginsBeside(LoadedPath("libdecor-0.so"));
        return plugins is not null && Directory.Exists(plugins) && Directory.EnumerateFiles(plugins, "*.so").Any();
    }

    /// <summary>Where the process mapped a library from, as the kernel lists its mappings.</summary>
    static string? LoadedPath(string name) =>
        File.ReadLines("/proc/self/maps").Select(line => line[(line.IndexOf('/') is var slash and >= 0 ? slash : line.Length)..])
            .FirstOrDefault(path => Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal));

    static string? PluginsBeside(string? library) =>
        Path.GetDirectoryName(library) is { } folder ? Path.Combine(folder, "libdecor", "plugins-1") : null;
}
