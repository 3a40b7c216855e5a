using System.Security.Cryptography;

namespace Poker.Desktop;

/// <summary>The folder of a player's files, which only that user can read.</summary>
public sealed record DataFolder(string Path)
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A folder among the user's local application data.</summary>
    public static DataFolder Named(string name) => new(System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name));

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>On Windows the user's profile passes its access rights on, so there is nothing to set.</summary>
    public void Create()
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(Path);
        else
            Directory.CreateDirectory(Path, OwnerOnly | UnixFileMode.UserExecute);
    }

    /// <summary>Null when there is no such file.</summary>
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces a file in one step, so that a crash leaves either the old text or the new.</summary>
    public void Write(string name, string text)
    {
        var draft = PathOf($"{name}.{Environment.ProcessId}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(draft, options))
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    /// <summary>Moves a damaged file out of the way, where it can still be looked at.</summary>
    public void SetAside(string name) => File.Move(PathOf(name), PathOf(name + ".damaged"), overwrite: true);

    /// <summary>A file of random hexadecimal digits, made when it is first asked for.</summary>
    public string ReadSecret(string name, int digits)
    {
        var stored = Read(name)?.Trim();
        if (stored?.Length == digits && stored.All(char.IsAsciiHexDigit))
            return stored;
        if (stored is not null)
            SetAside(name);
        var secret = RandomNumberGenerator.GetHexString(digits, lowercase: true);
        Write(name, secret);
        return secret;
    }
}
