using System.Xml.Linq;

namespace Poker.Client.Core;

public sealed partial class ConfigurationData
{
    TimedTask? loading;

    /// <summary>
    /// Loads the configuration and the text table, then reports. After a failure the connection-error window is open and the
    /// previous configuration still holds. A load that is under way is dropped, so that only the newest login goes on.
    /// </summary>
    public void InitData(Action<RequestStatus> request)
    {
        loading?.Stop();
        loading = Run(Load(request));
    }

    IEnumerable<Wait> Load(Action<RequestStatus> request)
    {
        if (ConstantData.POKER_CONFIG_PATH is "")
        {
            Fail(request, ClientSettings.Instance.MissingConfigUrl, ClientSettings.Instance.MissingConfigUrl);
            yield break;
        }
        var download = DataLoadManager.Instance.GetXmlPokerConfig();
        yield return Wait.For(download);
        if (!download.Arrived)
        {
            PopupViewManager.Instance.OpenPopup(WindowType.ConnectionError);
            request(RequestStatus.Error);
            yield break;
        }
        if (download.Root is not { } root || Read(root) is not { } configuration)
        {
            // Trying again cannot mend a document that the server got wrong, so this is no connection error.
            var fault = $"The configuration at {ConstantData.POKER_CONFIG_PATH} cannot be read.";
            var log = ClientSettings.Instance.DataFolder is { Length: > 0 } data ? $"The log in {data}" : "The log";
            Fail(request, $"{fault}\n{log} tells why.", fault);
            yield break;
        }

        pokerConfiguration = configuration;
        ConstantData.CASINO_PATH = CasinoBase(new Uri(ConstantData.POKER_CONFIG_PATH));
        if (Url("i18n") is not "" and var folder)
        {
            ConstantData.POKER_FEED_PATH = folder + "en.xml";
            foreach (var wait in Provider.Instance.FacebookPost.InitFeedDataList())
                yield return wait;
        }
        Provider.Instance.ApplicationManager.InitPostfixes();
        request(RequestStatus.Done);
    }

    static void Fail(Action<RequestStatus> request, string shown, string logged)
    {
        Log.Error("[ConfigurationData][InitData] " + logged.ReplaceLineEndings(" "));
        PopupViewManager.Instance.ShowMessage(shown);
        request(RequestStatus.Error);
    }

    static PokerConfiguration? Read(XElement root)
    {
        try
        {
            return ConfigurationReader.Read(root);
        }
        catch (FormatException failure)
        {
            Log.Error("[ConfigurationData][InitData] " + failure.Message);
            return null;
        }
    }

    /// <summary>The casino is on the configuration's host, and speaks plain HTTP whatever the configuration came over.</summary>
    static string CasinoBase(Uri configuration) => "http://" + configuration.Authority;
}
