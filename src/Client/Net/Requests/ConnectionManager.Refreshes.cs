namespace Poker.Client.Net;

// Requests that bring one part of the user's details up to date.
public sealed partial class ConnectionManager
{
    TimedTask? timeBonusCountdown;

    /// <param name="stored">Runs once the club has been stored, and not after a failure.</param>
    public void GetUserClub(Action? stored = null) => GetDetails("club", reply => GetUserClubResponce(reply, stored));

    public void GetUserTimeBonus() => GetDetails("bonuses", GetUserTimeBonusResponce);

    public void GetUserInfo() =>
        CasinoGet(WithId(ConstantData.CASINO_USERS_INFO, Player.userInfo.id.ToText()), GetUserInfoResponse, ("game", ZR_POKER));

    public void UpdateUserInfo() => CasinoPost(ConstantData.CASINO_USERS_DETAILS, GetUpdateUserInfoResponce, ("list", "player"));

    public void CollectBonus(string type) => CasinoPost(ConstantData.CASINO_USERS_COLLECT, CollectBonusResponce, ("type", type));

    static void GetUpdateUserInfoResponce(string reply)
    {
        if (Json.Parse<UpdateUsrInfoData>(reply)?.player is { } player)
            (Player.userInfo.balance, Player.userInfo.xp) = (player.balance, player.experience);
    }

    void GetDetails(string list, Action<string> handler) =>
        SendAsUser(GetRequest(Casino(ConstantData.CASINO_USERS_DETAILS), ("list", list), CasinoToken), handler);

    void GetUserClubResponce(string reply, Action? stored)
    {
        if (Json.Parse<UserClub>(reply) is not { success: true } refreshed)
            return;
        Stores.userData.club = refreshed.club;
        GetUserDataEvent?.Invoke(RequestStatus.Done);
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
        GetUserDataEvent?.Invoke(RequestStatus.Done);
        if (timeBonus is not null && TimeBonusTimer.Instance is { } timer)
        {
            timeBonusCountdown?.Stop();
            timeBonusCountdown = Run(timer.TimerUpdater());
        }
    }

    void GetUserInfoResponse(string reply)
    {
        if (reply == "")
            GetUserDataEvent?.Invoke(RequestStatus.Error);
        if (Json.Parse<GetUserInfoResponce>(reply) is not { success: true, info: { } info })
            return;
        Player.currentUserInfo = info;
        if (info.balance != Player.userInfo.balance)
            Hub.UpdateBallance(info.balance);
    }

    void CollectBonusResponce(string reply)
    {
        LogReply("<color=green>CollectBonusResponce: </color>", reply);
        if (Json.Parse<Collect_TimeBonus>(reply) is { } collected)
            PlayerHandler.Instance.GetTimeBonus(collected);
        GetUserTimeBonus();
    }
}
