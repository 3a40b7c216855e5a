using System.Text.RegularExpressions;

namespace Poker.Client.Net;

/// <summary>Makes text that came from a server fit to be logged or shown.</summary>
public static partial class Secrets
{
    const string Hidden = "***";
    const int LongestText = 4000;

    /// <summary>The start of the text, without tokens, the poker-server password and device identifiers.</summary>
    public static string Mask(string? text)
    {
        var masked = text ?? "";
        foreach (var secret in Known())
        {
            if (!string.IsNullOrEmpty(secret))
                masked = masked.Replace(secret, Hidden).Replace(Uri.EscapeDataString(secret), Hidden);
        }
        if (masked.Length > LongestText)
            masked = masked[..LongestText] + "...";
        return Named().Replace(masked, "${name}" + Hidden);
    }

    /// <summary>The secrets of this session, which a server may echo under any name.</summary>
    static string?[] Known()
    {
        var stores = DirectoryHolder.Instance;
        return [stores.user?.authToken, stores.user?.serverPass, stores.pockerUser.authToken, Runtime.Device.Id];
    }

    /// <summary>Catches those of earlier sessions and other devices too. The backslashes allow for JSON inside a text.</summary>
    [GeneratedRegex("""(?<name>player_|(?:authToken|serverPass)(?:=|\\*"\s*:\s*\\*"))[^"\\&\s]+|(?<name>devices\\*"\s*:\s*\[)[^\]]+""")]
    private static partial Regex Named();
}
