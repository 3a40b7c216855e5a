/*
 * Checks how settings.json in the test's folder shapes the ClientSettings that a start leaves
 * behind. Each test writes the file, or leaves it out, before it calls Start, since the outcome is
 * read only afterwards. An absent file or key lets the start go through and is reported to the
 * player later, while a malformed value ends the start with a StartFailure.
 */
namespace Poker.Desktop.Tests;

public sealed class SettingsTests : DesktopTest
{
    [Fact]
    public void Keys_that_are_given_replace_the_built_in_addresses_and_the_others_stay()
    {
        Folder.Write(Settings.FileName, """
            { "configUrl": "https://example.test:81/c.xml", "pokerServerUrl": "https://poker.test/", "casinoUrl": null, "other": 1 }
            """);
        Start();

        var client = ClientSettings.Instance;
        Assert.Equal(("https://example.test:81/c.xml", "https://poker.test"), (client.ConfigUrl, client.PokerServerUrl));
        // A key set to null counts as not given, so the value equals that of a fresh
        // ClientSettings; the unknown key "other" does not stop the start.
        Assert.Equal(new ClientSettings().CasinoUrl, client.CasinoUrl);
    }

    [Theory]
    [InlineData(null, "There is no settings.json in the folder")]
    [InlineData("""{ "casinoUrl": "https://casino.test" }""", "settings.json gives no \"configUrl\" in the folder")]
    public void Without_a_configuration_the_player_is_told_which_file_and_key_are_missing_and_where(string? content, string missing)
    {
        if (content is not null)
            Folder.Write(Settings.FileName, content);
        Start();

        var told = ClientSettings.Instance.MissingConfigUrl;
        Assert.Equal("", ClientSettings.Instance.ConfigUrl);
        Assert.StartsWith(missing, told);
        Assert.Contains(Folder.Path, told);
        // Element 1 is what follows the first mention of the folder, so the key must be named
        // there too, even when the opening words already name it.
        Assert.Contains("\"configUrl\"", told.Split(Folder.Path)[1]);

        Game.Start(Engine.Current);
        RunUntil(() => Runtime.Stage.Root.Tree().Any(member => member.IsActive && member.Name == "LoginPanel"));
        Provider.Instance.ApplicationManager.Login(LoginTypes.Guest);
        RunUntil(() => Runtime.Stage.FindAll<Text>().Exists(text => text.Object.IsActive && text.PlainValue.Contains(Folder.Path)));
        // The log holds the message on one line, so its line breaks are turned into spaces before
        // the comparison.
        Assert.Contains(told.ReplaceLineEndings(" "), LogText);
    }

    /// <summary>
    /// The JSON reader counts lines from zero, so text that breaks off on its second line gives
    /// "LineNumber: 1". The last case names a file that exists, the settings themselves, but holds
    /// no PEM certificate.
    /// </summary>
    [Theory]
    [InlineData("{\n\"configUrl\": ", "LineNumber: 1")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "casinoUrl": 7 }""", "\"casinoUrl\" must be a text")]
    [InlineData("""{ "fanPageUrl": "file:///etc/passwd" }""", "\"fanPageUrl\" must be an http")]
    [InlineData("""{ "trustedCertificate": "missing.pem" }""", "missing.pem")]
    [InlineData("""{ "trustedCertificate": "settings.json" }""", "must name a PEM certificate")]
    public void A_malformed_file_stops_the_start_with_one_line_that_names_the_file_and_the_fault(string content, string fault)
    {
        Folder.Write(Settings.FileName, content);
        var message = Assert.Throws<StartFailure>(() => Start()).Message;

        Assert.StartsWith(Folder.PathOf("settings.json"), message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain('\n', message);
    }
}
