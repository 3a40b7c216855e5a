/*
 * Requests the jackpot on creation and shows whatever the hub's event brings while the component
 * is enabled; a value raised while it is disabled does not reach the label.
 */
namespace Poker.Client.Table;

/// <summary>Shows the current jackpot.</summary>
public sealed class JackpotViewer : Component
{
    public required Text jackpotValue;

    protected override void OnCreate() => Provider.Instance.ConnectionManager.GetJackpotValue();

    protected override void OnEnable() => Joined.Hub.OnGetJackpot += UpdateJackpot;

    protected override void OnDisable() => Joined.Hub.OnGetJackpot -= UpdateJackpot;

    void UpdateJackpot(string value) =>
        jackpotValue.Value = Provider.Instance.Helper.ConvertMoney(value, MoneyDisplayMode.MODE_NUMBER) + " $";
}
