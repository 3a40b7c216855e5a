namespace Poker.Client.Core;

/// <summary>The addresses that the client starts from. Its host fills them in before the first scene loads.</summary>
public sealed class ClientSettings : SystemSingleton<ClientSettings>
{
    /// <summary>Empty when the host was given none: the login then stops at <see cref="MissingConfigUrl"/>.</summary>
    public string ConfigUrl { get; set; } = "";

    /// <summary>Tells the player where the configuration's address belongs, shown and logged when it is missing.</summary>
    public string MissingConfigUrl { get; set; } = "The game was given no address for its configuration.";

    /// <summary>Holds until a configuration has loaded.</summary>
    public string CasinoUrl { get; set; } = "http://localhost";

    /// <summary>Holds until a poker server has been chosen.</summary>
    public string PokerServerUrl { get; set; } = "http://localhost:8080";

    public string FanPageUrl { get; set; } = "";

    /// <summary>Where the player's files are kept.</summary>
    public string DataFolder { get; set; } = "";
}
