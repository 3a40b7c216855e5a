namespace Poker.Sandbox.Servers;

// What tests use to look into the world and to make things happen in it.
public sealed partial class World
{
    /// <summary>Raised for a new account before its first login is answered: the moment to set it up.</summary>
    public event Action<Player> SignedUp
    {
        add => house.Players.SignedUp += value;
        remove => house.Players.SignedUp -= value;
    }

    public WorldOptions Options => house.Options;

    public Faults Faults { get; } = new();

    /// <summary>The human who logged in to the casino last.</summary>
    public Player User => house.Players.LastLogin ?? throw new InvalidOperationException("Nobody has logged in yet.");

    public IReadOnlyList<Player> Users => house.Players.Humans;

    public IReadOnlyList<Player> Bots => house.Players.Bots;

    public IReadOnlyList<PokerTable> Tables => rooms.All;

    /// <summary>Adds a room to a server's lobby, with <see cref="RoomRules.Bots"/> bots seated.</summary>
    public PokerTable OpenTable(RoomRules rules, int serverId = 1) => rooms.Open(rules, serverId);

    /// <summary>Adds rooms until the server's public Texas list holds that many.</summary>
    public void FillLobby(int count, int serverId = 1) => rooms.Fill(count, serverId);

    // A receiver who is not online finds a gift, chips or a buddy request among his pending events at the next login.
    public void SendGift(Player from, Player to, int giftId = 1) => gifts.Send(from, to, giftId);

    public void SendChips(Player from, Player to, long amount) => gifts.Transfer(from, to, amount);

    public void RequestBuddy(Player from, Player to) => buddies.Request(from, to);

    public void InviteToDuel(Player bot, Player to) => duels.Invite(bot, to);

    public void GiveXp(Player player, int xp) => progress.GiveXp(player, xp);

    public void GiveAchievement(Player player, int achievementId) =>
        progress.Award(player, Achievement.All.Single(a => a.Id == achievementId));

    public void Announce(string message) => house.Players.PushToLobby(null, "AnnouncementEvent", new { message });

    /// <summary>Does what a login from another device does to this one.</summary>
    public void LogOut(Player player) => sessions.LogOut(player);

    /// <summary>Cuts the player's channel without a close frame.</summary>
    public void DropChannel(Player player) => sessions.Detach(player)?.Drop();

    /// <summary>Closes the player's channel, with a status or without one.</summary>
    public void CloseChannel(Player player, int? status = null) => sessions.Detach(player)?.Close(status);

    /// <summary>The server says so, closes its channels without a status, and is unreachable until <see cref="Faults.Clear"/>.</summary>
    public void ShutDown(int serverId)
    {
        Faults.TakeDown(serverId);
        house.Players.PushToLobby(serverId, "ServerEvent", new { type = "shutdown" });
        foreach (var player in Users.Where(player => player.Connection?.ServerId == serverId))
            CloseChannel(player);
    }
}
