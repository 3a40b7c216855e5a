namespace Poker.Client.Net;

// Requests that bring one part of the user's details up to date.
public sealed partial class ConnectionManager
{
    const double FirstCollectDelay = 2;
    const double LongestCollectDelay = 5 * 60;

    TimedTask? timeBonusCountdown;

    // A server that keeps refusing a bonus it reports as due would otherwise be asked every two seconds for as long as the start
    // screen shows, so each refusal doubles the wait after the due moment, until a bonus is credited or a new one is counted down.
    double timeBonusCollectDelay = FirstCollectDelay;

    /// <param name="stored">Runs once the club has been stored, and not after a failure.</param>
    public void GetUserClub(Action? stored = null) => GetDetails("club", reply => GetUserClubResponce(reply, stored));

    public void GetUserTimeBonus() => GetDetails("bonuses", GetUserTimeBonusResponce);

    public void GetUserInfo()
    {
        var (path, before) = (WithId(ConstantData.CASINO_USERS_INFO, Player.userInfo.id.ToText()), Player.Balance);
        CasinoGet(path, reply => GetUserInfoResponse(reply, before), ("game", ZR_POKER));
    }

    public void UpdateUserInfo()
    {
        var before = Player.Balance;
        CasinoPost(ConstantData.CASINO_USERS_DETAILS, reply => GetUpdateUserInfoResponce(reply, before), ("list", "player"));
    }

    public void CollectBonus(string type)
    {
        var before = Player.Balance;
        CasinoPost(ConstantData.CASINO_USERS_COLLECT, reply => CollectBonusResponce(reply, before), ("type", type));
    }

    /// <summary>A balance that has changed since a request went out is newer than the one in its reply.</summary>
    static decimal LatestBalance(decimal replied, decimal before) => Player.Balance == before ? replied : Player.Balance;

    static void GetUpdateUserInfoResponce(string reply, decimal balanceBefore)
    {
        if (Json.Parse<UpdateUsrInfoData>(reply)?.player is { } player)
            (Player.userInfo.balance, Player.userInfo.xp) = (LatestBalance(player.balance, balanceBefore), player.experience);
    }

    void GetDetails(string list, Action<string> handler) =>
        SendAsUser(GetRequest(Casino(ConstantData.CASINO_USERS_DETAILS), ("list", list), CasinoToken), handler);

    void GetUserClubResponce(string reply, Action? stored)
    {
        if (Json.Parse<UserClub>(reply) is not { success: true } refreshed)
            return;
        Stores.userData.club = refreshed.club;
        SendGetUserDataEvent(RequestStatus.Done);
        stored?.Invoke();
    }

    void GetUserTimeBonusResponce(string reply)
    {
        if (Json.Parse<UserBonuses>(reply) is not { success: true } refreshed)
            return;
        Stores.userData.bonuses = refreshed.bonuses;
        var timeBonus = refreshed.bonuses?.time_bonus;
        if (timeBonus is not null)
            Player.timeBonusDate = Runtime.Clock.UtcNow.AddSeconds(timeBonus.seconds);
        if (timeBonus is { seconds: > 0 })
            timeBonusCollectDelay = FirstCollectDelay;
        SendGetUserDataEvent(RequestStatus.Done);
        if (timeBonus is not null && TimeBonusTimer.Instance is { } timer)
        {
            timeBonusCountdown?.Stop();
            timeBonusCountdown = Run(timer.TimerUpdater(timeBonusCollectDelay));
        }
    }

    void GetUserInfoResponse(string reply, decimal balanceBefore)
    {
        if (reply == "")
            SendGetUserDataEvent(RequestStatus.Error);
        if (Json.Parse<GetUserInfoResponce>(reply) is not { success: true, info: { } info })
            return;
        Player.currentUserInfo = info;
        if (LatestBalance(info.balance, balanceBefore) != Player.Balance)
            Hub.UpdateBallance(info.balance);
    }

    void CollectBonusResponce(string reply, decimal balanceBefore)
    {
        var wasOvertaken = Player.Balance != balanceBefore;
        LogReply("<color=green>CollectBonusResponce: </color>", reply);
        var collected = Json.Parse<Collect_TimeBonus>(reply);
        if (collected is not null)
            PlayerHandler.Instance.GetTimeBonus(collected);
        timeBonusCollectDelay = collected is { bonus: not null }
            ? FirstCollectDelay
            : Math.Min(2 * timeBonusCollectDelay, LongestCollectDelay);
        GetUserTimeBonus();

        // A balance that came in meanwhile may have held the bonus already. Only the server can tell.
        if (wasOvertaken)
            GetUserInfo();
    }
}
