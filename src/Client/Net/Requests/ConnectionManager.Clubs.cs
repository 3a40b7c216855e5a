/*
 * Requests top lists and manages clubs at the casino: listing, creating, viewing, joining and
 * leaving them. The lookups and CreateClub pass the raw reply to the caller's callback. Joining
 * and leaving instead share ReportClubReply, which turns the reply into a ClubResponse, tells the
 * event's listeners and then the one caller who asked.
 */
namespace Poker.Client.Net;

// Clubs and top lists.
public sealed partial class ConnectionManager
{
    /// <summary>
    /// Raised for a readable refusal as well, so a listener has to check success before it treats
    /// the user as a member.
    /// </summary>
    public event EventHandler<ClubResponse>? OnJoinClub;
    public event EventHandler<ClubResponse>? OnClubLeave;

    /// <summary>
    /// A page that has no path of its own gives empty text instead of an exception.
    /// </summary>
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

    /// <summary>
    /// The club id becomes part of the path through WithId, not a field as in the gift requests.
    /// </summary>
    public void GetClubDetails(Action<string> callback, string? club_id) =>
        CasinoGet(WithId(ConstantData.CASINO_CLUBS_INFO, club_id), callback);

    public void GetClubUsers(Action<string> callback, string page, string order, string? club_id, string perPage) =>
        CasinoGet(WithId(ConstantData.CASINO_CLUBS_PEOPLE, club_id), callback, ("page", page), ("perPage", perPage), ("order", order));

    /// <param name="answered">Hears the answer to this very request, after the listeners; null stands for an unreadable one.</param>
    public void JoinClub(string? club_id, Action<ClubResponse?>? answered = null) =>
        CasinoPost(WithId(ConstantData.CASINO_CLUBS_JOIN, club_id), reply => ReportClubReply(reply, OnJoinClub, answered));

    /// <inheritdoc cref="JoinClub"/>
    public void LeaveClub(string? club_id, Action<ClubResponse?>? answered = null) =>
        CasinoPost(WithId(ConstantData.CASINO_CLUBS_LEAVE, club_id), reply => ReportClubReply(reply, OnClubLeave, answered));

    /// <summary>
    /// JoinClub and LeaveClub read their event when the reply arrives, so a listener added while
    /// the request was under way still hears the answer.
    /// </summary>
    void ReportClubReply(string reply, EventHandler<ClubResponse>? listeners, Action<ClubResponse?>? answered)
    {
        // A reply with success false becomes a ClubResponse that holds false, and goes to the
        // listeners and the caller. An unreadable reply becomes null, which the caller alone is
        // told.
        var response = Json.Parse<SingleResponce>(reply) is { } answer ? new ClubResponse(answer.success) : null;
        if (response is not null)
            listeners?.Invoke(this, response);
        // Comes last, so the caller acts after the listeners have updated their own state.
        answered?.Invoke(response);
    }

    /// <summary>Whether the server let the user join or leave a club.</summary>
    public sealed record ClubResponse(bool success);
}
