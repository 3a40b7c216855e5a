/*
 * Holds the catalogue of achievements as plain fields, without logic. Some figures, such as amount
 * and bonus, are numbers, while others, such as xp and vip_xp, are nullable text and must be
 * parsed before any arithmetic.
 */
namespace Poker.Client.Account;

/// <summary>The catalogue of the achievements of all games.</summary>
public sealed class Achievements
{
    public bool success;
    /// <summary>
    /// Null until it is filled, so readers must allow for that.
    /// </summary>
    public List<Achievement>? achievements;

    /// <summary>One catalogue entry.</summary>
    public sealed class Achievement
    {
        public int id;
        public string? level_id;
        public string? name;
        public string? description;
        public string? type;
        public string? field;
        public decimal amount;
        public string? reward;
        public string? xp;
        public decimal bonus;
        public string? vip_xp;
        public string? vip_bonus;
        public string? pic;
        public string? cards;
        public string? game;
        public string? repeat;
        public string? done;
        public string? collected;
        public int section;
    }
}
