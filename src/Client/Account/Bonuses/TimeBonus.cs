namespace Poker.Client.Account;

/// <summary>Asks for the state of the time bonus whenever its screen is shown; the reply starts the countdown.</summary>
public sealed class TimeBonus : Component
{
    public static bool IsReady => DirectoryHolder.Instance.userData?.bonuses?.time_bonus is { ready: true };

    public static void Collect() => Provider.Instance.ConnectionManager.CollectBonus("time");

    protected override void OnCreate() => After(Wait.EndOfFrame, () => Provider.Instance.EventManager.UpdateTimeBonus());

    protected override void OnEnable() => Provider.Instance.ConnectionManager.GetUserTimeBonus();
}

/// <summary>Collects the time bonus, if the server has reported it ready.</summary>
public sealed class TimeBonusButton : ClickHandler
{
    public override void Click()
    {
        if (TimeBonus.IsReady)
            TimeBonus.Collect();
    }
}

/// <summary>Announces a collected time bonus, with the amount as its payload.</summary>
public sealed class GetTimeBonusPopUp : Component, IPopUpMsg
{
    public required Text chips;

    public void InitMessage(WindowState state, string[] msg)
    {
        var amount = Provider.Instance.Helper.ConvertMoney(msg[0], MoneyDisplayMode.MODE_SHORT_CUT, 1);
        chips.Value = AmountText.HasNumberWord(amount) ? AmountText.SpellOut(amount) ?? chips.Value : amount + " FREE CHIPS";
    }
}
