namespace Poker.Client.Account;

/// <summary>Renames the user everywhere at once, and takes the name back if the server does not accept it.</summary>
static class Renaming
{
    /// <param name="shown">Called whenever the user's name has changed.</param>
    public static void Begin(string name, Action shown)
    {
        var (user, server) = (PlayerHolder.Instance.userInfo, Provider.Instance.ConnectionManager);
        var oldName = user.userName ?? "";
        server.UpdateProfile(name, OnReply);
        Apply(name);

        void OnReply(string reply)
        {
            if (Json.Parse<BaseResponce>(reply) is { success: true })
            {
                // The news greet the user by name.
                ViewNews.Instance?.AskForNews();
                return;
            }
            if (user.userName == name)
                Apply(oldName);

            // No reply at all is a transport failure, which has a window of its own.
            if (reply != "")
                PopupViewManager.Instance.ShowMessage($"The name {name} was not accepted. Please choose another one.");
        }

        void Apply(string userName)
        {
            user.userName = userName;
            StartScreenUserData.Instance?.Greet(userName);
            PlayerHolder.Instance.gameInfo.players?.Find(player => player.id == user.id)?.userName = userName;
            foreach (var seat in Runtime.Stage.FindAll<UserViewController>().Where(seat => seat.userId == user.id))
                seat.myName.Value = userName;
            shown();
        }
    }
}
