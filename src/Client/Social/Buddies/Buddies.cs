namespace Poker.Client.Social;

/// <summary>One page of a user's buddies.</summary>
public sealed class Buddies
{
    public bool success;
    public Buddy[]? buddies;
    public int bTotal;
    public int bPage;
    public int bPerPage;

    public sealed class Buddy
    {
        public string? id;
        public string? accepted;
        public string? request;
        public bool online;
        public string? login;
        public string? name;
        public string? photo;
        public string? serverId;
        public string? gameType;

        /// <summary>The room where the buddy sits; "0" for none.</summary>
        public string? gameInfo;

        public decimal balance;
    }
}
