namespace Poker.Platform;

/// <summary>A button that is on or off. A click changes it first, and then counts as a click.</summary>
public sealed class Toggle(SceneObject onLook, SceneObject? offLook = null) : Button
{
    ToggleGroup? group;

    public event Action<bool>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get => onLook.ActiveSelf;
        set
        {
            if (IsOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Makes the toggles a set of which at most one is on, and which a click cannot leave all off.</summary>
    public static void Exclusive(params IEnumerable<Toggle> toggles)
    {
        var group = new ToggleGroup([.. toggles]);
        foreach (var toggle in group.Members)
            toggle.group = group;
    }

    /// <summary>Shows a state without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        onLook.SetActive(on);
        offLook?.SetActive(!on);
        if (!on || group is null)
            return;
        foreach (var other in group.Members.Where(member => member != this))
            other.IsOn = false;
    }

    protected internal override void Click()
    {
        IsOn = group is not null || !IsOn;
        base.Click();
    }

    sealed record ToggleGroup(Toggle[] Members);
}
