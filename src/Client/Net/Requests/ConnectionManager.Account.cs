/*
 * Sends the user's profile, settings, achievement, news and support requests to the casino and
 * handles their replies. Most methods name a path and its fields and leave the sending to
 * CasinoGet or CasinoPost. Opening a profile takes two steps: GetUserProfile raises the loader and
 * sends, then GetProfileHandler stores the profile in Player and opens its window. The settings
 * share SaveSetting, which posts one name and value per request and sends the reply to a Logged
 * handler.
 */
namespace Poker.Client.Net;

// Profiles, settings, achievements, news and support.
public sealed partial class ConnectionManager
{
    public const string NoProfileMessage = "This profile could not be loaded. Please try again later.";

    /// <summary>A seated user opens no profile while the winners are shown.</summary>
    static bool openProfile => Application.state != ApplicationState.Room
        || RoomGameManager.Instance is not { playerController.IsDestroyed: false, winnerState: WinnerState.WinnerShow };

    public void GetProfile() => GetUserProfile(Player.userInfo.id);

    public void GetUserProfile(int userId)
    {
        // Checked before the loader goes up, so a refused call leaves no loader behind.
        if (!openProfile)
            return;
        Windows.OpenRequestLoader(true);
        CasinoGet(WithId(ConstantData.CASINO_USERS_PROFILE, userId.ToText()), GetProfileHandler, ("game", ZR_POKER));
    }

    /// <param name="callback">Gets the reply, so that a caller can undo a rename that was refused.</param>
    public void UpdateProfile(string newName, Action<string>? callback = null) => SendAsUser(
        PostRequest(Casino(ConstantData.USER_UPDATE), ("name", newName), CasinoToken), callback ?? (_ => Log.Info("Name updated")));

    /// <summary>
    /// Raises no loader itself, although GetAchievementsResponce closes one; a caller that wants it
    /// shown opens it before this call.
    /// </summary>
    public void GetAchievements() => CasinoGet(ConstantData.CASINO_ACHIVMENTS, GetAchievementsResponce, ("game", ZR_POKER));

    public void BlockSendGift(bool block) => SaveSetting("block_gifts", block ? "1" : "0", "BlockResponce");

    public void BlockBuddyRequest(bool block) => SaveSetting("block_requests", block ? "1" : "0", "BlockResponce");

    /// <summary>
    /// The switch becomes a level in text, "100" for on and "0" for off, with nothing in between.
    /// </summary>
    public void VolumeRequest(bool isOn) => SaveSetting("volume", isOn ? "100" : "0", "VolumeResponce");

    public void ReadEvent(string? eventId) =>
        CasinoPost(ConstantData.CASINO_USERS_READ_EVENT, Logged("<color=green> ReadEventResponce: </color>"), ("id", eventId));

    public void GetNews(Action<string> callback) => CasinoGet(ConstantData.CASINO_ADS_NEWS, callback);

    public void SendSupportTicket(string message, string category, string email) =>
        CasinoPost(ConstantData.CASINO_SUPPORT, Logged("SendSupportTicket Responce: "),
            ("message", message), ("category", category), ("email", email), ("game", "CASINO"));

    public void SetNotification(string device, string pushToken) =>
        CasinoPost(ConstantData.PUSH_NOTIFICATION, Logged("<color=green> SetNotificationResponce: </color>"),
            ("device", device), ("token", pushToken), ("platform", Platform), ("type", "onesignal"));

    static void GetProfileHandler(string reply)
    {
        // A profile without its info counts as unreadable, because the name and id below are taken
        // from info.
        if (Json.Parse<UserProfile>(reply) is not { info: { } info } profile)
        {
            // No window opens on this path, so the loader that GetUserProfile raised is closed
            // here.
            Windows.OpenRequestLoader(false);
            // An empty reply ends without this message; a reply with unreadable text shows it.
            if (reply != "")
                Windows.ShowMessage(NoProfileMessage);
            return;
        }
        Player.userProfile = profile;
        // Info belongs to the profile just stored, so the converted name is also what readers of
        // Player.userProfile get. The conversion has to come before the popup opens.
        info.name = Provider.Instance.Helper.ConvertPlayerName(info.name, 20);
        // The id in the reply decides between the user's own view and that of another player, so
        // GetProfile and GetUserProfile can share this handler.
        Windows.OpenPopup(WindowType.ProfileRoot, info.id == Player.userInfo.id ? WindowState.Profile_Player : WindowState.ProFile);
    }

    static void GetAchievementsResponce(string reply)
    {
        // An unreadable reply keeps the achievements already stored, and the loader closes either
        // way.
        Stores.achievements = Json.Parse<Achievements>(reply) ?? Stores.achievements;
        Windows.OpenRequestLoader(false);
    }

    /// <summary>
    /// The label goes into the log line alone and is not sent.
    /// </summary>
    void SaveSetting(string name, string value, string label) =>
        CasinoPost(ConstantData.CASINO_USERS_SETTINGS, Logged($"<color=green>{label}: </color>"), (name, value));
}
