/*
 * Offers a scroll bar between minRate and maxRate and turns the hub's sit-in click into a SitDown
 * or a Rebuy request for the chosen amount. OnCreate sets the range once from the balance, the
 * room's limits and the chips already at the table. After that Scroll updates rate and ShowRate
 * redraws both labels, while Confirm sends whatever rate holds at that moment.
 */
namespace Poker.Client.ZelmoPoker;

/// <summary>The older buy-in dialog, which moves in hundredths of its range and shows the balance that would be left.</summary>
public sealed class SitDownController : Component
{
    const int minStep = 100;

    public required Text textRate;
    public required Text textBallanse;
    public required Text minRateText;
    public required Text maxReteText;
    public required Slider scrollBar;

    decimal rate;
    decimal minRate;
    decimal maxRate;
    decimal ballance;

    static decimal TableChips => RoomGameManager.Instance?.GetUserChips() ?? 0;

    protected override void OnCreate()
    {
        var room = Joined.Room;
        ballance = Joined.User.balance;
        if (Joined.IsSitnGo)
        {
            maxRate = room.payment.ToDecimal();
        }
        else
        {
            minRateText.Value = Format(room.minBuyIn);
            maxReteText.Value = Format(room.maxBuyIn);
            minRate = room.minBuyIn;
            // The stack and the new chips together may not exceed the room's maximum. With a
            // maximum of 1000 and 300 at the table, a balance of 900 gives 700, while a balance of
            // 500 gives 500.
            maxRate = ballance + TableChips >= room.maxBuyIn ? room.maxBuyIn - TableChips : ballance;
            Log.Info("<color=red> MaxRate: </color>" + maxRate.ToText());
        }
        rate = minRate;
        ShowRate();
    }

    protected override void OnEnable()
    {
        Joined.Hub.OnSitInClick += Confirm;
        scrollBar.Changed += Scroll;
    }

    protected override void OnDisable()
    {
        Joined.Hub.OnSitInClick -= Confirm;
        scrollBar.Changed -= Scroll;
    }

    void Scroll(float position)
    {
        var percent = Math.Round((decimal)position, 2, MidpointRounding.AwayFromZero) * 100;
        var candidate = minRate + (maxRate - minRate) / 100 * percent;
        // Only a drop of at least minStep is taken as it is. From 480, a candidate of 380 is
        // accepted here, but 400 goes through Raised like any increase.
        var goesDown = rate - candidate >= minStep;
        rate = goesDown ? candidate : Raised(candidate);
        if (!goesDown || ballance > 0)
            ShowRate();
    }

    decimal Raised(decimal candidate)
    {
        if (candidate + TableChips > maxRate)
            return ballance >= maxRate ? maxRate : rate;
        // A candidate the balance does not exceed becomes the current rate plus the whole chips
        // left above it: rate 200 and balance 450.75 give 450.
        return ballance > candidate ? candidate : rate + decimal.Truncate(ballance - rate);
    }

    void ShowRate()
    {
        textRate.Value = Format(rate);
        textBallanse.Value = Format(ballance > 0 ? ballance - rate : ballance);
    }

    void Confirm(UserState state)
    {
        var server = Provider.Instance.ConnectionManager;
        if (state is not (UserState.Fold or UserState.Play or UserState.SitIn or UserState.NoMoney))
            server.SitDown(rate, RoomGameManager.Instance?.selectedPlace ?? SitDownCheck.AnyPlace);
        else if (rate > 0)
            server.Rebuy(rate);
    }

    static string Format(decimal amount) => Provider.Instance.Helper.ConvertMoney(amount, 0, false);
}
