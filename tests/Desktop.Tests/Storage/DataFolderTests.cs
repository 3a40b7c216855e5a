/*
 * Checks what the desktop client keeps in its data folder: preferences, the key for their secrets,
 * the device id and the log. Calling Start again stands for a new process, since it disposes of
 * the running engine and builds another on the same folder. Between two starts the tests read,
 * delete or spoil files and then look at what the new services make of them. The log tests need no
 * engine and write through a FileLog of their own.
 */
using System.Text.Json.Nodes;

namespace Poker.Desktop.Tests;

public sealed class DataFolderTests : DesktopTest
{
    const string Token = "a-very-secret-token";

    [Fact]
    public void Preferences_outlast_the_process_as_flat_JSON_with_tokens_unreadable()
    {
        var preferences = Start().Preferences;
        preferences.Set("LoginType", 2);
        preferences.Set("Skin", "grün");
        preferences.Set("gone", 1);
        preferences.Delete("gone");
        foreach (var key in Game.SecretPreferences)
            preferences.Set(key, Token);

        // Read while the first engine still runs, so the preferences must be on disk without
        // waiting for a proper exit.
        var file = Folder.Read(FilePreferences.FileName)!;
        Assert.Equal((2, "grün"), ((int)JsonNode.Parse(file)!["LoginType"]!, (string?)JsonNode.Parse(file)!["Skin"]));
        Assert.DoesNotContain(Token, file);

        preferences = Start().Preferences;
        Assert.Equal((2, "grün", false), (preferences.GetInt("LoginType"), preferences.GetText("Skin"), preferences.Has("gone")));
        // A text that is asked for as a number gives the fallback instead of an error.
        Assert.Equal(7, preferences.GetInt("Skin", fallback: 7));
        Assert.All(Game.SecretPreferences, key => Assert.Equal(Token, preferences.GetText(key)));
    }

    /// <summary>
    /// Without its key the stored token cannot be read and counts as absent, while LoginType, kept
    /// in plain JSON, survives.
    /// </summary>
    [Fact]
    public void A_lost_key_costs_only_the_tokens()
    {
        var preferences = Start().Preferences;
        preferences.Set("LoginType", 1);
        preferences.Set(PreferenceKeys.FacebookToken, Token);
        File.Delete(Folder.PathOf("preferences.key"));

        preferences = Start().Preferences;
        Assert.Equal((true, false), (preferences.Has("LoginType"), preferences.Has(PreferenceKeys.FacebookToken)));
    }

    /// <summary>
    /// The cases are an empty file, a cut one, a value of the wrong kind, a number too large, and
    /// valid JSON that is no object. One bad entry condemns the file: LoginType is sound in the
    /// third and fourth case, but is dropped as well. The content is kept unchanged under the other
    /// name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "LoginType": 2, "Sk""")]
    [InlineData("""{ "LoginType": 2, "Skin": [] }""")]
    [InlineData("""{ "LoginType": 2, "Skin": 1e40 }""")]
    [InlineData("null")]
    public void Damaged_preferences_are_set_aside_and_the_game_starts(string content)
    {
        Folder.Write(FilePreferences.FileName, content);
        Assert.False(Start().Preferences.Has("LoginType"));
        Assert.Equal(content, Folder.Read("preferences.json.damaged"));
    }

    /// <summary>
    /// The id lives in a file of its own, so neither DeleteAll nor the loss of the preferences file
    /// changes it.
    /// </summary>
    [Fact]
    public void The_device_id_outlasts_the_preferences_and_only_its_user_can_read_the_secrets()
    {
        var first = Start();
        first.Preferences.Set(PreferenceKeys.GameToken, Token);
        first.Preferences.DeleteAll();
        File.Delete(Folder.PathOf(FilePreferences.FileName));
        Assert.Equal(first.Device.Id, Start().Device.Id);

        foreach (var secret in new[] { "device-id", "preferences.key" })
        {
            // Windows has no Unix file modes, and asking for one there throws.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Folder.PathOf(secret)));
        }

        // An empty id file counts as none, so the next start makes a new id.
        Folder.Write("device-id", "");
        Assert.NotEqual(first.Device.Id, Start().Device.Id);
        Assert.NotEmpty(Runtime.Device.Id);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_a_bound_without_tags_and_the_console_gets_only_errors()
    {
        // The block closes the log before its files are read.
        using (var log = new FileLog(Folder, Console, "Player 2: ", bytesPerFile: 1000))
        {
            for (var i = 1; i <= 200; i++)
                log.Write(LogLevel.Info, $"<color=red>line {i}</color> {{\"a\":1}}\n");
            log.Write(LogLevel.Error, "<color=red>failed</color>");
        }

        var kept = string.Concat(Directory.GetFiles(Folder.Path, "*.log").Select(File.ReadAllText));
        // 200 lines far exceed 1000 bytes, so old ones must have gone; the range leaves room for
        // about two files of that size.
        Assert.InRange(kept.Length, 1000, 2200);
        // Only the colour tags are stripped; braces and quotes in a message stay.
        Assert.Contains("[INF] line 200 {\"a\":1}", kept);
        Assert.Contains("[ERR] failed", kept);
        Assert.DoesNotContain("color", kept);
        // The prefix goes to the console and the 200 information lines do not. The place of the
        // log is told once, ahead of the error.
        Assert.Equal(
            [$"Player 2: The log is in {Folder.PathOf("poker.log")}", "Player 2: failed"],
            Console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_console_that_cannot_be_written_to_does_not_stop_the_log()
    {
        using (var log = new FileLog(Folder, new FullDisk()))
            log.Write(LogLevel.Error, "still playing");

        Assert.Contains("still playing", File.ReadAllText(Folder.PathOf("poker.log")));
    }

    /// <summary>
    /// Fails on each line of text, as a console redirected to a full disk would.
    /// </summary>
    sealed class FullDisk : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }
}
