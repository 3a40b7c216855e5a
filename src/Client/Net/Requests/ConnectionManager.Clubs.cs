namespace Poker.Client.Net;

// Clubs and top lists.
public sealed partial class ConnectionManager
{
    public event EventHandler<ClubResponse>? OnJoinClub;
    public event EventHandler<ClubResponse>? OnClubLeave;

    public static string GetLeaderboardPath(PageType page) => page switch
    {
        PageType.Club => ConstantData.CASINO_CLUB,
        PageType.Friends => ConstantData.CASINO_FRIENDS,
        PageType.Country => ConstantData.CASINO_COUNTRY,
        PageType.World => ConstantData.CASINO_WORLD,
        PageType.Female => ConstantData.CASINO_FEMALE,
        PageType.Male => ConstantData.CASINO_MALE,
        PageType.Full => ConstantData.CASINO_FULL,
        PageType.Invited => ConstantData.CASINO_INVITABLE,
        _ => "",
    };

    public void GetLeaderboard(Action<string> callback, PageType page, string type) =>
        CasinoGet(GetLeaderboardPath(page), callback, ("type", type));

    public void GetClubs(string page, string search, Action<string> callback, string perPage) =>
        CasinoGet(ConstantData.CASINO_CLUBS, callback, ("page", page), ("perPage", perPage), ("q", search));

    public void GetImagesForClub(Action<string> callback) => CasinoGet(ConstantData.CASINO_CLUBS_IMAGE, callback);

    public void CreateClub(Action<string> callback, string name, string pic) =>
        CasinoPost(ConstantData.CASINO_CLUBS_CREATE, callback, ("name", name), ("pic", pic));

    public void GetClubDetails(Action<string> callback, string? club_id) =>
        CasinoGet(WithId(ConstantData.CASINO_CLUBS_INFO, club_id), callback);

    public void GetClubUsers(Action<string> callback, string page, string order, string? club_id, string perPage) =>
        CasinoGet(WithId(ConstantData.CASINO_CLUBS_PEOPLE, club_id), callback, ("page", page), ("perPage", perPage), ("order", order));

    public void JoinClub(string? club_id) =>
        CasinoPost(WithId(ConstantData.CASINO_CLUBS_JOIN, club_id), reply => ReportClubReply(OnJoinClub, reply));

    public void LeaveClub(string? club_id) =>
        CasinoPost(WithId(ConstantData.CASINO_CLUBS_LEAVE, club_id), reply => ReportClubReply(OnClubLeave, reply));

    void ReportClubReply(EventHandler<ClubResponse>? listeners, string reply)
    {
        if (Json.Parse<SingleResponce>(reply) is { } answer)
            listeners?.Invoke(this, new ClubResponse(answer.success));
    }

    /// <summary>Whether the server let the user join or leave a club.</summary>
    public sealed record ClubResponse(bool success);
}
