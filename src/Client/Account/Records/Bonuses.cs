namespace Poker.Client.Account;

/// <summary>The state of the user's bonuses.</summary>
public sealed class Bonuses
{
    public DaylyBonus? daily_bonus;
    public TimeBonus? time_bonus;
    public LuckBonus? luck_bonus;
    public LikeBonus? like_bonus;

    /// <summary>The daily bonus, with what this login credited.</summary>
    public sealed class DaylyBonus
    {
        public bool ready;
        public Collected? collected;
    }

    /// <summary>The time bonus, and the seconds until it falls due.</summary>
    public sealed class TimeBonus
    {
        public bool ready;
        public int seconds;
        public decimal amount;
    }

    /// <summary>A bonus that this client does not offer.</summary>
    public sealed class LuckBonus
    {
        public bool ready;
        public int seconds;
        public int limit;
        public int interval;
        public List<IDS> ids = [];

        /// <summary>An entry without members.</summary>
        public sealed class IDS;
    }

    /// <summary>A bonus that this client does not offer.</summary>
    public sealed class LikeBonus
    {
        public bool ready;
        public decimal amount;
    }

    /// <summary>A credited daily bonus: its total, its day in the row counted from 1, and its parts.</summary>
    public sealed class Collected
    {
        public bool first;
        public decimal amount = -1;
        public int index;
        public string? loyalty;
        public string? daily;
        public string? basic;
        public string? days;
        public string? club;
        public string? vip;
        public string? buddy;
        public bool success;
        public XP? xp;

        /// <summary>The experience bonus, and the user's new experience and level.</summary>
        public sealed class XP
        {
            public string? bonus;
            public string? xp;
            public string? level;
        }
    }
}

/// <summary>The reply of the bonus refresh.</summary>
public sealed class UserBonuses
{
    public bool success;
    public Bonuses? bonuses;
}

/// <summary>The reply to collecting the time bonus.</summary>
public sealed class Collect_TimeBonus
{
    public decimal amount;
    public Bonus? bonus;
    public bool success;

    /// <summary>When the next one falls due.</summary>
    public sealed class Bonus
    {
        public bool ready;
        public int seconds;
    }
}
