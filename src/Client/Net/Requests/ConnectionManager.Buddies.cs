/*
 * Carries the user's dealings with other players: listing and searching buddies, requests, answers
 * and removals, chat blocking, and bragging on Facebook. Lookups and chat blocks hand the raw
 * reply to the caller's callback. Requests and removals come in two overloads, one that takes a
 * callback and one that supplies a handler reporting to Hub. An accepted request reloads the
 * user's details through GetUserData, so the stored data follows the change.
 */
namespace Poker.Client.Net;

// Buddies, chat blocking and bragging.
public sealed partial class ConnectionManager
{
    public void GetBuddies(Action<string> callback) => CasinoGet(ConstantData.CASINO_BUDDIES, callback);

    /// <summary>
    /// Searches on the same path as GetBuddies; the added fields are what narrow the list.
    /// </summary>
    public void SearchBuddies(Action<string> callback, string search, string page, string online, string level, int perPage) =>
        CasinoGet(ConstantData.CASINO_BUDDIES, callback,
            ("online", online), ("page", page), ("q", search), ("level", level), ("perPage", perPage.ToText()));

    public void SearchBuddiesFromId(
        Action<string> callback, string search, string page, string online, int userId, string level, int perPage) =>
        CasinoGet(ConstantData.CASINO_BUDDIES, callback,
            ("online", online), ("page", page), ("id", userId.ToText()), ("q", search), ("level", level), ("perPage", perPage.ToText()));

    /// <summary>
    /// Repeats the key "list[]" once per id, so the ids 5 and 8 become the fields list[]=5 and
    /// list[]=8. The cast to string? gives the tuples the nullable value type that request fields
    /// have. An empty list adds no fields.
    /// </summary>
    public void CheckBuddyState(Action<string> callback, List<string> userIds) =>
        CasinoPost(ConstantData.CASINO_BUDDIES_CHECK, callback, [.. userIds.Select(id => ("list[]", (string?)id))]);

    /// <summary>
    /// Tells Hub true once the reply handler runs, without parsing the reply; a removal passes
    /// false to the same method.
    /// </summary>
    public void SendBuddyRequest(string? userId) => SendBuddyRequest(userId, reply =>
    {
        LogReply("<color=green> SendBuddyRequest_Respons: </color>", reply);
        Hub.SendOnBuddyResponce(true);
    });

    public void SendBuddyRequest(string? userId, Action<string> callback) =>
        CasinoPost(ConstantData.CASINO_REQUEST, callback, ("id", userId));

    public void SendBuddyAccepted(string? userId) => CasinoPost(ConstantData.CASINO_ACCEPT, SendBuddyAccepted_Response, ("id", userId));

    public void SendBuddyRefuse(string? userId) => CasinoPost(ConstantData.CASINO_REFUSE, Logged(""), ("id", userId));

    /// <summary>
    /// A new handler is made for each removal, so two that are under way together keep their own
    /// ids.
    /// </summary>
    public void SendBuddyDelete(string userId) => SendBuddyDelete(userId, new DeleteBuddyHandler(userId).GetResponce());

    public void SendBuddyDelete(string? userId, Action<string> callback) =>
        CasinoPost(ConstantData.CASINO_DELETE, callback, ("id", userId));

    public void BlockInChat(string userId, Action<string> callback)
    {
        Log.Info("block id: " + userId);
        CasinoPost(ConstantData.CASINO_USERS_IGNORE, callback, ("id", userId));
    }

    public void UnBlockInChat(string userId, Action<string> callback) =>
        CasinoPost(ConstantData.CASINO_USERS_FORGIVE, callback, ("id", userId));

    public void BragToFriend(string? user_id)
    {
        Log.Info("user_id: " + user_id);
        CasinoGet(ConstantData.CASINO_USERS_FRIEND, BragToFriendResponce, ("id", user_id));
    }

    static void BragToFriendResponce(string reply)
    {
        LogReply("<color=green>BragToFriendResponce : </color>", reply);
        // Both halves of the reply are needed because the post compares the two ranks. If either
        // is missing or the reply is unreadable, nothing is posted; a missing Facebook id is
        // passed as empty text.
        if (Json.Parse<BragResponceObject>(reply) is { my_data: { } user, friend_data: { } friend })
            Provider.Instance.FacebookPost.PostBrag(friend.facebookId ?? "", user.rank, friend.rank);
    }

    /// <summary>
    /// Asks for the details again without parsing this reply; GetUserResponse then replaces
    /// Stores.userData if the new details are readable.
    /// </summary>
    void SendBuddyAccepted_Response(string reply)
    {
        LogReply("<color=green> SendBuddyAccepted_Response: </color>", reply);
        GetUserData();
    }

    /// <summary>Remembers which buddy is being removed, since the reply does not say.</summary>
    sealed class DeleteBuddyHandler(string userId)
    {
        public Action<string> GetResponce() => SendBuddyDelete_Response;

        void SendBuddyDelete_Response(string reply)
        {
            // Sent before the reply is parsed, so it also goes out for a refused removal. The
            // state update below needs success.
            Hub.SendOnBuddyResponce(false);
            LogReply("<color=green> SendBuddyDelete_Response: </color>", reply);
            // The profile is read when the reply arrives, so the update carries the id of whoever
            // is viewed then, together with the removed buddy's id. With no profile info loaded,
            // no update is sent.
            if (Json.Parse<ResponceDefaultData>(reply) is { success: true } && Player.userProfile.info is { } viewed)
                Hub.SenBuddyStateUpdate(viewed.id.ToText(), userId, add: false);
        }
    }
}
