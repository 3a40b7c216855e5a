namespace Poker.Client.Table;

public enum SliderState { Bet, Raise }

/// <summary>The amount that the bet or the raise slider stands for, always within what the user may put in.</summary>
public sealed class SliderDataController : Singleton<SliderDataController>
{
    public Text meshRase = null!;
    public Text meshBet = null!;
    public Text viewerMeshRase = null!;
    public Text viewerMeshBet = null!;
    public Slider betSlider = null!;
    public Slider raseSlider = null!;

    public decimal amount;
    public decimal minAmount;
    public decimal maxAmount;
    public decimal changeValueStep;
    public SliderState sliderState;

    /// <summary>Raised for every new amount, with whether it takes the user's last chip.</summary>
    public event Action<bool>? OnMaxAmount;

    /// <summary>A stack below the minimum can still go in whole.</summary>
    decimal Lowest => Math.Min(minAmount, maxAmount);

    public void SetSliderState(SliderState state) => sliderState = state;

    public void SetMinAmount(decimal value) => minAmount = value;

    public void SetMaxAmount(decimal value) => maxAmount = Math.Max(0, value + (Joined.OwnSeat?.GetShapeData() ?? 0));

    public void Init()
    {
        var smallBet = Joined.Game.smallBet;
        if (sliderState == SliderState.Bet || minAmount == 0)
            minAmount = smallBet;
        if (sliderState == SliderState.Bet && Joined.OwnSeat is { } seat)
            maxAmount = seat.GetUserStack();
        changeValueStep = smallBet / 2;
        DisableViverText();
        Choose(Lowest);
    }

    public void SetData(float percent) => Choose(Clamp(Lowest + (maxAmount - Lowest) * (decimal)percent));

    /// <summary>Snaps a value down to a whole number of steps, without leaving the range.</summary>
    public decimal Clamp(decimal value)
    {
        if (value >= maxAmount)
            return maxAmount;
        return Math.Max(Lowest, Stakes.Floor(value, changeValueStep));
    }

    public void SetValue(decimal delta)
    {
        var candidate = amount + delta;
        if (candidate < minAmount || candidate > maxAmount)
            return;
        Choose(candidate);
        (sliderState == SliderState.Raise ? raseSlider : betSlider).SetSilently(Stakes.Position(amount, minAmount, maxAmount));
    }

    public void SetViewerText(string text)
    {
        viewerMeshRase.Value = viewerMeshBet.Value = text;
        ShowAmount(false);
    }

    public void DisableViverText() => ShowAmount(true);

    protected override void OnCreate()
    {
        betSlider.Changed += SetData;
        raseSlider.Changed += SetData;
    }

    void Choose(decimal chosen)
    {
        amount = chosen;
        meshRase.Value = meshBet.Value = Stakes.Format(amount);
        OnMaxAmount?.Invoke(amount == maxAmount);
    }

    void ShowAmount(bool shown)
    {
        meshRase.Object.SetActive(shown);
        meshBet.Object.SetActive(shown);
        viewerMeshRase.Object.SetActive(!shown);
        viewerMeshBet.Object.SetActive(!shown);
    }
}
