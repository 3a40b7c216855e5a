namespace Poker.Client.Table;

// The stack and the bet. Both amounts are true as soon as the server has spoken; only their labels wait for the chips.
public sealed partial class UserViewController
{
    public required Text money;

    /// <summary>The bet's frame, with its label and its pile.</summary>
    public required SceneObject shape;

    public required Text shapeData;
    public required ChipPile targetChips;

    decimal userStack;
    decimal shapeMoney;
    TimedTask? betLanding;

    public decimal GetUserStack() => userStack;

    /// <summary>Leaves the label as it is.</summary>
    public void SetUserStack(decimal stack) => userStack = stack;

    public void SetMoney(decimal stack)
    {
        userStack = stack;
        UpdateViewUserChips();
    }

    public void UpdateMoney(decimal change) => SetMoney(userStack + change);

    public void UpdateViewUserChips()
    {
        money.Value = IsEmpty ? "" : Provider.Instance.Helper.ConvertMoney(userStack, MoneyDisplayMode.MODE_SHORT_CUT, fdigits: 1);
        HideAction();
    }

    /// <summary>The bet in front of the seat in this round.</summary>
    public decimal GetShapeData() => shapeMoney;

    public void SetShapeData(decimal bet)
    {
        betLanding?.Stop();
        shapeMoney = bet;
        shape.SetActive(bet > 0);
        if (bet <= 0)
            return;
        shapeData.Value = Stakes.Format(bet);
        targetChips.VievChips(bet);
    }

    public void DisableUserShape() => SetShapeData(0);

    void UpdateShape(decimal added)
    {
        shapeMoney += added;
        betLanding?.Stop();
        betLanding = After(RoomGameManager.BetFlightSeconds, () => SetShapeData(shapeMoney));
    }
}
