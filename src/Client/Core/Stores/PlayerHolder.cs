namespace Poker.Client.Core;

/// <summary>The logged-in user as the real-time channel keeps him up to date. Each record starts empty and is replaced whole.</summary>
public sealed class PlayerHolder : Singleton<PlayerHolder>
{
    /// <summary>"poker" or "sitngo": the "{game}" of the current table's request paths.</summary>
    public string gameType = "poker";

    public UserState userState;
    public UserInfo userInfo = new();
    public CurrentUserInfo currentUserInfo = new();
    public GameInfo gameInfo = new();
    public RoomInfo roomInfo = new();

    /// <summary>The profile that was opened last.</summary>
    public UserProfile userProfile = new();

    /// <summary>When the next time bonus falls due.</summary>
    public DateTimeOffset timeBonusDate;

    /// <summary>The user gave up waiting for the answer to his 1x1 invitation.</summary>
    public bool pvpFailed;

    public PvpRoomReady pvpRoomData = new();

    public event EventHandler? OnLevelUp;

    public decimal Balance => userInfo.balance;

    /// <summary>"texas" or "omaha", kept between runs; "" until one was chosen.</summary>
    public string pokerType
    {
        get => Runtime.Preferences.GetText(PreferenceKeys.PokerType);
        set => Runtime.Preferences.Set(PreferenceKeys.PokerType, value);
    }

    /// <summary>The player to whom a 1x1 invitation goes.</summary>
    public int MessageReciverId { get; set; }

    /// <summary>The Sit'n'Go results that wait for their windows.</summary>
    public Queue<SitNGoWinner> GetWinners { get; } = [];

    public int WinnerCount => GetWinners.Count;

    public void AddSNGWinner(SitNGoWinner winner) => GetWinners.Enqueue(winner);

    public SitNGoWinner? GetSNGWinner() => GetWinners.TryDequeue(out var oldest) ? oldest : null;

    public void ChangeMessageReciver() => MessageReciverId = userProfile.info?.id ?? 0;

    public void UpdateLevel(GetXP update)
    {
        if (update.level > userInfo.level)
        {
            userInfo.level = update.level;
            PopupViewManager.Instance.SaveLevelUp(update.level);
            OnLevelUp?.Invoke(this, EventArgs.Empty);
        }
        userInfo.xp += update.xp;
    }

    public string GetUserPhoto(int userId)
    {
        if (gameInfo.players?.Find(player => player.id == userId) is { } found)
            return found.photo ?? "";
        Log.Error("Invalid id");
        return "";
    }

    public void SetPvpRoomData(string senderId, string? aaid, string? senderName, string? roomId)
    {
        pvpRoomData.receivers = [senderId];
        pvpRoomData.message = new PvpRoomReady.Message
        {
            type = "1x1_ready",
            gameType = gameType,
            serverId = ConfigurationData.Instance.pokerConfiguration.servers.servers.FirstOrDefault()?.id.ToText(),
            aaid = aaid,
            roomName = userInfo.userName + " VS " + senderName,
            roomId = roomId,
        };
    }

    protected override void OnStart()
    {
        Provider.Instance.EventManager.OnUpdateBallance += SetBalance;
        Provider.Instance.EventManager.OnUserVipUpdate += SetVip;
    }

    protected override void OnDisable()
    {
        Provider.Instance.EventManager.OnUpdateBallance -= SetBalance;
        Provider.Instance.EventManager.OnUserVipUpdate -= SetVip;
    }

    void SetBalance(decimal balance) => userInfo.balance = balance;

    void SetVip(string userId, string vipStatus)
    {
        if (userId == userInfo.id.ToText())
            userInfo.vip = vipStatus.ToInt();
    }
}
