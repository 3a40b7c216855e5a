namespace Poker.Client.Core;

/// <summary>The cache folders under the player's data folder. Each is created when it is first asked for.</summary>
public sealed class SystemData : SystemSingleton<SystemData>
{
    const string CacheFolder = "Cashe";
    const string BundleFolder = "Bundle";

    public string _localCashePath => Directory.CreateDirectory(Path.Combine(ClientSettings.Instance.DataFolder, CacheFolder)).FullName;

    public string bundlePath => Directory.CreateDirectory(Path.Combine(_localCashePath, BundleFolder)).FullName;
}
