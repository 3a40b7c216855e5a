using System.Text.Json;

namespace Poker.Client.Account;

/// <summary>A player's profile: who he is, his statistics, achievements and gifts.</summary>
public sealed class UserProfile
{
    public bool success;
    public CurrentUserInfo? info;
    public JsonElement? vip;
    public GameStats? stats;
    public List<Achievements>? achievements;
    public List<Gifts>? gifts;
    public bool buddy;
    public bool online;
    public JsonElement? club;
    public string? country;

    /// <summary>The statistics of one game.</summary>
    public sealed class GameStats
    {
        public Common? common;
        public List<Combo>? combo;
    }

    /// <summary>Statistics keyed by game.</summary>
    public sealed class Stats
    {
        public GameStats? ZR_POKER;
    }

    /// <summary>Hands and tournaments played and won.</summary>
    public sealed class Common
    {
        public string? user_id;
        public decimal games;
        public decimal wins;
        public decimal autowins;
        public decimal sitngo_games;
        public decimal sitngo_wins;
        public decimal allin_wins;
        public decimal max_gain;
    }

    /// <summary>How often the player held one hand combination.</summary>
    public sealed class Combo
    {
        public string? user_id;
        public string? code;
        public int count;
    }

    /// <summary>One achievement that the player holds.</summary>
    public sealed class Achievements
    {
        public string? user_id;
        public int achievement_id;
        public int collected;
        public int count;
        public string? temp;
        public Achievement? achievement;
    }

    /// <summary>The catalogue entry of an achievement that is held.</summary>
    public sealed class Achievement
    {
        public int id;
        public int level_id;
        public string? name;
        public string? description;
        public string? type;
        public string? field;
        public decimal amount;
        public string? reward;
        public string? xp;
        public string? bonus;
        public string? vip_xp;
        public string? vip_bonus;
        public string? pic;
    }

    /// <summary>One received gift; its name and picture are in the configuration.</summary>
    public sealed class Gifts
    {
        public int gift_id;
        public Sender? sender;
        public int time;
        public string? date;

        /// <summary>Who gave the gift.</summary>
        public sealed class Sender
        {
            public string? name;
            public string? photo;
            public string? id;
        }
    }
}

/// <summary>The tabs of the profile window.</summary>
public enum ProfilePage { Profile, Gifts, Achievement, Combinations, Buddy }
