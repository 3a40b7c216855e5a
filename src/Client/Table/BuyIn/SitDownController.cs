using System.Globalization;

namespace Poker.Client.Table;

/// <summary>The buy-in window: the chips that a watcher sits down with, or that a seated user adds to the stack.</summary>
public sealed class SitDownController : Component
{
    public required Text textRate;
    public required Text textBallanse;

    /// <summary>A Sit'n'Go has a fixed fee, so its window has neither limits nor a slider.</summary>
    public Text? minRateText;
    public Text? maxReteText;
    public Slider? scrollBar;

    decimal rate;
    decimal minRate;
    decimal maxRate;
    decimal ballance;
    decimal bigBlind;

    public void InitBalance(decimal money)
    {
        ballance = money;
        textBallanse.Value = "$ " + ballance.ToString("#,###", CultureInfo.InvariantCulture);
    }

    public void InitMinMaxRateView()
    {
        minRateText?.Value = Stakes.Format(Joined.Room.minBuyIn);
        maxReteText?.Value = Stakes.Format(Joined.Room.maxBuyIn);
    }

    public void UpdateRate(float percent)
    {
        var blinds = Math.Round((maxRate - minRate) * (decimal)percent / bigBlind, MidpointRounding.ToEven);
        Choose(Math.Min(minRate + blinds * bigBlind, maxRate));
    }

    /// <summary>Steps one blind up for a positive argument, and otherwise down.</summary>
    public void InitRate(int money)
    {
        var stepped = money > 0 ? rate + bigBlind : rate - bigBlind;
        if (stepped >= minRate && stepped <= maxRate)
            Choose(stepped);
        scrollBar?.SetSilently(Stakes.Position(rate, minRate, maxRate));
    }

    protected override void OnCreate()
    {
        InitBalance(Joined.User.balance);
        bigBlind = Joined.Game.smallBet > 0 ? Joined.Game.smallBet : 1;
        if (Joined.IsSitnGo)
        {
            Choose(minRate = maxRate = Joined.Room.payment.ToDecimal());
            return;
        }

        (minRate, maxRate) = Joined.OwnState == UserState.Room ? SitDownRange() : RebuyRange();
        InitMinMaxRateView();
        scrollBar?.SetSilently(1);
        scrollBar?.Changed += UpdateRate;
        UpdateRate(1);
    }

    protected override void OnEnable() => Joined.Hub.OnSitInClick += EventManager_OnSitInClick;

    protected override void OnDisable() => Joined.Hub.OnSitInClick -= EventManager_OnSitInClick;

    (decimal Min, decimal Max) SitDownRange()
    {
        var room = Joined.Room;
        var affordable = ballance >= room.maxBuyIn ? room.maxBuyIn : Stakes.Floor(ballance, bigBlind);

        // Cutting to whole blinds must not take a balance that covers the minimum below it.
        var min = Math.Min(room.minBuyIn, ballance);
        return (min, Math.Max(min, affordable));
    }

    (decimal Min, decimal Max) RebuyRange()
    {
        var max = Math.Max(0, Stakes.Floor(Math.Min(Joined.Room.maxBuyIn - Joined.OwnStack, ballance), bigBlind));
        return (Math.Min(bigBlind, max), max);
    }

    void Choose(decimal chosen)
    {
        rate = chosen;
        textRate.Value = Stakes.Format(rate);
    }

    /// <summary>The balance and the stack may have changed while the window was open.</summary>
    void EventManager_OnSitInClick(UserState state)
    {
        Log.Info("PlayerHolder.Instance.userState: " + state);
        var amount = Math.Min(rate, Joined.User.balance);
        if (Joined.IsSeated)
            Rebuy(amount);
        else
            Provider.Instance.ConnectionManager.SitDown(amount, RoomGameManager.Instance?.selectedPlace ?? SitDownCheck.AnyPlace);
    }

    static void Rebuy(decimal amount)
    {
        var headroom = Joined.Room.maxBuyIn - Joined.OwnStack;
        if (amount > headroom)
            amount = headroom - 1;
        if (amount > 0)
            Provider.Instance.ConnectionManager.Rebuy(amount);
    }
}
