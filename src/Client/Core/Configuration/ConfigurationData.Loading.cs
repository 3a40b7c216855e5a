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
        var download = DataLoadManager.Instance.GetXmlPokerConfig();
        yield return Wait.For(download);
        if (download.Root is not { } root || Read(root) is not { } configuration)
        {
            PopupViewManager.Instance.OpenPopup(WindowType.ConnectionError);
            request(RequestStatus.Error);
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
