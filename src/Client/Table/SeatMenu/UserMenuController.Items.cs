/*
 * Carries out the menu's items. The buddy and chat items go through Ask, which sends the player's
 * id and later hands the reply to a static handler together with that id. After a success the
 * handler edits the lists in the shared UserData, and Enable reads those lists to choose the
 * buttons, so a change shows when Enable next runs.
 */
namespace Poker.Client.Table;

// A reply carries the player that its request named: by the time it arrives, the seat may have changed hands.
public sealed partial class UserMenuController
{
    static ConnectionManager Server => Provider.Instance.ConnectionManager;

    static UseData? UserData => DirectoryHolder.Instance.userData;

    public void SendGift()
    {
        Log.Info("OpenGiftShop");
        PopupViewManager.Instance.OpenPopup(WindowType.GiftsShop, WindowState.Null, PlayerId.ToText());
    }

    public void OpenProfile() => ProfileWindow.Open(PlayerId);

    public void AddToBuddy() => Ask(Server.SendBuddyRequest, SendBuddyRequest_Response);

    public void RemoveFromBuddy() => Ask(Server.SendBuddyDelete, SendBuddyDelete_Response);

    public void BlockInChat() => Ask(Server.BlockInChat, BlockInChatResponce);

    public void UnBlockInChat() => Ask(Server.UnBlockInChat, UnBlockInChatResponce);

    void Ask(Action<string, Action<string>> request, Action<int, string> onReply)
    {
        // Copied before sending, since PlayerId looks the seat up on each read: a request for
        // player 12 still ends with 12 if 15 sits there by then.
        var playerId = PlayerId;
        request(playerId.ToText(), reply => onReply(playerId, reply));
    }

    static void SendBuddyRequest_Response(int playerId, string reply)
    {
        Log.Info("<color=green> SendBuddyRequest_Respons: </color>" + reply);
        // The flag tells an added buddy request (true) from a removal (false), not success from
        // failure: it goes out before the reply is read.
        Joined.Hub.SendOnBuddyResponce(true);
        if (Json.Parse<BaseResponce>(reply) is not { } response)
            return;
        if (!response.success)
        {
            ErrorHandler.Instance.Handle(response);
            return;
        }
        // The check for a duplicate matters because Remove takes out one entry only, so a buddy
        // listed twice would outlast a removal.
        if (UserData is { } data && !(data.blist ??= []).Contains(playerId))
            data.blist.Add(playerId);
        PopupViewManager.Instance.ShowMessage("Poker Buddy Added!");
    }

    static void SendBuddyDelete_Response(int playerId, string reply)
    {
        Log.Info("<color=green> SendBuddyAccepted_Response: </color>" + reply);
        Joined.Hub.SendOnBuddyResponce(false);
        if (Succeeded(reply))
            UserData?.blist?.Remove(playerId);
    }

    static void BlockInChatResponce(int playerId, string reply)
    {
        // This list holds ids as text, unlike the buddy list's numbers, hence the conversion here
        // and in FindIgnored.
        if (Succeeded(reply) && UserData is { } data && FindIgnored(playerId) is null)
            (data.ignored ??= []).Add(new Ignored { id = playerId.ToText() });
    }

    static void UnBlockInChatResponce(int playerId, string reply)
    {
        if (!Succeeded(reply))
            return;
        Log.Info("Tick UnBlockInChatResponce");
        if (FindIgnored(playerId) is { } entry)
            UserData?.ignored?.Remove(entry);
    }

    /// <summary>
    /// A reply that parses to null counts as a failure, so the lists stay unchanged.
    /// </summary>
    static bool Succeeded(string reply) => Json.Parse<ResponceDefaultData>(reply) is { success: true };

    static Ignored? FindIgnored(int playerId) => UserData?.ignored?.Find(entry => entry?.id == playerId.ToText());
}
