/*
 * Gathers the request paths as constants, and the addresses they are used with as properties. The
 * casino and poker bases come from ClientSettings until they are overridden at run time, and the
 * overrides live in the one ChosenAddresses instance. UsePokerServer sets the poker server's port
 * and base together, after which POCKER_PATH yields the new address while the paths stay the same.
 */
namespace Poker.Client.Core;

/// <summary>
/// The servers' addresses and the paths under them: "/api/v1/" under the casino, the rest under the poker server.
/// "{ID}" stands for a user or club id, and "{game}" for "poker" or "sitngo".
/// </summary>
public static class ConstantData
{
    /// <summary>
    /// Each path starts with a slash, and the base that UsePokerServer builds ends without one, so
    /// the two join directly. A const is compiled into the assemblies that use it, so they need a
    /// rebuild when a value changes.
    /// </summary>
    public const string CASINO_AUTH_FACEBOOK = "/api/v1/auth/facebook";
    public const string CASINO_AUTH_GUEST = "/api/v1/auth/guest";
    public const string CASINO_AUTH_TOKEN = "/api/v1/auth/gettoken";

    /// <summary>
    /// The placeholder has to be replaced before the path is usable. string.Format would reject it,
    /// because it holds a name and not an index.
    /// </summary>
    public const string CASINO_USERS_INFO = "/api/v1/users/{ID}/info";
    public const string CASINO_USERS_PROFILE = "/api/v1/users/{ID}/profile";
    public const string CASINO_USERS_IGNORE = "/api/v1/users/ignore";
    public const string CASINO_USERS_FORGIVE = "/api/v1/users/forgive";
    public const string CASINO_USERS_SETTINGS = "/api/v1/users/settings";
    public const string CASINO_USERS_DETAILS = "/api/v1/users/details";
    public const string CASINO_USERS_COLLECT = "/api/v1/users/collect";
    public const string CASINO_USERS_FRIEND = "/api/v1/users/friend";
    public const string CASINO_USERS_READ_EVENT = "/api/v1/users/read_event";
    public const string CASINO_BUDDIES = "/api/v1/users/buddies";
    /// <summary>
    /// Despite their shorter names, this and the next three paths lie under "users"; accepting or
    /// refusing a gift has constants of its own.
    /// </summary>
    public const string CASINO_REQUEST = "/api/v1/users/request";
    public const string CASINO_DELETE = "/api/v1/users/delete";
    public const string CASINO_ACCEPT = "/api/v1/users/accept";
    public const string CASINO_REFUSE = "/api/v1/users/refuse";
    public const string CASINO_BUDDIES_CHECK = "/api/v1/users/check";
    public const string CASINO_INVITABLE = "/api/v1/users/invitable";
    public const string USER_UPDATE = "/api/v1/users/update";

    public const string CASINO_CLUBS_CREATE = "/api/v1/clubs/create";
    public const string CASINO_CLUBS_INFO = "/api/v1/clubs/{ID}/info";
    public const string CASINO_CLUBS_JOIN = "/api/v1/clubs/{ID}/join";
    public const string CASINO_CLUBS_LEAVE = "/api/v1/clubs/{ID}/leave";
    public const string CASINO_CLUBS_PEOPLE = "/api/v1/clubs/{ID}/people";
    /// <summary>
    /// Ends in a slash, unlike the other club paths, so text appended to it needs none of its own.
    /// </summary>
    public const string CASINO_CLUBS = "/api/v1/clubs/";
    public const string CASINO_CLUBS_IMAGE = "/api/v1/clubs/images";

    public const string CASINO_ADS_NEWS = "/api/v1/ads/news";
    public const string CASINO_ACHIVMENTS = "/api/v1/achievements/";
    public const string CASINO_SUPPORT = "/api/v1/casino/support/";
    public const string PAYMENTS = "/api/v1/payments/";
    public const string PAYMENTS_VERIFICATION = "/api/v1/payments/validate/";
    public const string SERVER_LOG = "/api/v1/casino/log/";
    public const string PUSH_NOTIFICATION = "/api/v1/casino/subscribe/";

    public const string CASINO_GIFTS = "/api/v1/gifts/";
    public const string CASINO_GIFTS_SEND = "/api/v1/gifts/send";
    public const string CASINO_GIFTS_ACCEPT = "/api/v1/gifts/accept";
    public const string CASINO_GIFTS_REFUSE = "/api/v1/gifts/refuse";
    public const string CASINO_GIFTS_SEND_CHIPS = "/api/v1/gifts/send_chips";
    public const string CASINO_GIFTS_GET_CHIPS_LIMIT = "/api/v1/gifts/get_chips_limit";

    /// <summary>
    /// The paths from here to CASINO_FULL lie under "top". Swapping CASINO_CLUB and CASINO_CLUBS
    /// would compile but address a different endpoint.
    /// </summary>
    public const string CASINO_CLUB = "/api/v1/top/club";
    public const string CASINO_FRIENDS = "/api/v1/top/friends";
    public const string CASINO_COUNTRY = "/api/v1/top/country";
    public const string CASINO_WORLD = "/api/v1/top/world";
    public const string CASINO_FEMALE = "/api/v1/top/female";
    public const string CASINO_MALE = "/api/v1/top/male";
    public const string CASINO_FULL = "/api/v1/top/full";

    /// <summary>
    /// The lobby and control paths name no game and can be used as they stand; from POKER_JOIN_ROOM
    /// on, the placeholder must be filled first.
    /// </summary>
    public const string POKER_LOGIN = "/lobby/login";
    public const string POKER_CREATE_ROOM = "/lobby/create_room";
    public const string POKER_GET_ROOMS = "/lobby/get_rooms";
    public const string GET_JACKPOTS = "/lobby/get_jackpots";
    public const string SEND_PRIVATE_MESSAGE = "/lobby/send_private_message";
    public const string USER_STATUS = "/control/users_status";

    public const string POKER_JOIN_ROOM = "/{game}/join_room";
    public const string POKER_LEAVE_ROOM = "/{game}/leave_room";
    public const string POKER_SIT_IN = "/{game}/sit_in";
    public const string POKER_STOP_PLAYING = "/{game}/stop_playing";
    public const string POKER_JOIN_WAITING_LIST = "/{game}/room/join_waiting_list";
    public const string POKER_LEAWE_WAITING_LIST = "/{game}/room/leave_waiting_list";

    /// <summary>
    /// Filled with "sitngo", this becomes "/sitngo/game/all_in": the second "game" is a fixed
    /// segment and stays.
    /// </summary>
    public const string ALL_IN = "/{game}/game/all_in";
    public const string BET = "/{game}/game/bet";
    public const string CALL = "/{game}/game/call";
    public const string CHECK = "/{game}/game/check";
    public const string FOLD = "/{game}/game/fold";
    public const string REASE = "/{game}/game/raise";
    public const string SIT_OUT = "/{game}/game/sit_out";
    public const string SIT_BACK = "/{game}/game/sit_back";
    public const string SEND_MESSAGE = "/{game}/game/send_message";
    public const string SHOW_MUCK = "/{game}/game/show_muck";
    public const string REBUY = "/{game}/game/rebuy";

    /// <summary>
    /// Has no setter, so unlike the addresses below it cannot be overridden here.
    /// </summary>
    public static string POKER_CONFIG_PATH => ClientSettings.Instance.ConfigUrl;

    /// <summary>The casino's base address.</summary>
    public static string CASINO_PATH { get => Chosen.Casino ?? ClientSettings.Instance.CasinoUrl; set => Chosen.Casino = value; }

    /// <summary>The poker server's base address.</summary>
    public static string POCKER_PATH { get => Chosen.Poker ?? ClientSettings.Instance.PokerServerUrl; set => Chosen.Poker = value; }

    /// <summary>Despite its name, the poker server's port.</summary>
    public static int CASINO_PORT { get => Chosen.PokerPort; set => Chosen.PokerPort = value; }

    /// <summary>The address of the text table.</summary>
    public static string POKER_FEED_PATH { get => Chosen.TextTable; set => Chosen.TextTable = value; }

    static ChosenAddresses Chosen => ChosenAddresses.Instance;

    /// <summary>Points the poker-server base at a secure port of a configured server.</summary>
    public static void UsePokerServer(ConfigurationData.Servers.Server server, int portIndex = 0)
    {
        // The port is stored first because the next line reads it back. An index beyond the list
        // throws here, before either value has changed; index 0 always exists, since SecurePorts
        // has at least one element.
        CASINO_PORT = server.SecurePorts[portIndex];
        // With sports "8443,9443", portIndex 1 gives a base ending in ":9443". Setting POCKER_PATH
        // or CASINO_PORT alone leaves the other as it was, whereas this method keeps them in step.
        POCKER_PATH = $"https://{server.host}:{CASINO_PORT.ToText()}";
    }

    sealed class ChosenAddresses : SystemSingleton<ChosenAddresses>
    {
        /// <summary>
        /// Null means not chosen and lets the getter fall back to ClientSettings. Empty text counts
        /// as chosen, since ?? tests only for null.
        /// </summary>
        public string? Casino;
        public string? Poker;
        /// <summary>
        /// Has no fallback: it is 0 until set, even while POCKER_PATH already yields the configured
        /// address.
        /// </summary>
        public int PokerPort;
        public string TextTable = "";
    }
}
