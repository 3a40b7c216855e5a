namespace Poker.Platform;

/// <summary>Something the pointer works. It brightens under the pointer, darkens when pressed and fades when disabled.</summary>
public abstract class Control : HitArea
{
    const float DisabledOpacity = 0.4f;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
                Object.Opacity = value ? 1 : DisabledOpacity;
            Restyle(ref field, value);
        }
    } = true;

    public bool IsHovered { get; internal set => Restyle(ref field, value); }

    public bool IsPressed { get; set => Restyle(ref field, value); }

    /// <summary>Shown under the pointer, for a control with no surface of its own to brighten.</summary>
    public SceneObject? HoverMark { get; set; }

    /// <summary>Shown, interactable, and in no <see cref="Group"/> that is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            var usable = Interactable && Object.IsActive;
            for (var member = Object; usable && member is not null; member = member.Parent)
                usable = member.Get<Group>()?.Interactable ?? true;
            return usable;
        }
    }

    /// <summary>False for a container, whose content should not light up with it.</summary>
    protected virtual bool ShowsPointer => true;

    protected internal virtual void Press(Vector2 point) => IsPressed = true;

    protected internal virtual void Drag(Vector2 point) { }

    protected internal virtual void Release() => IsPressed = false;

    /// <summary>Pressed and released on this control.</summary>
    protected internal virtual void Click() { }

    /// <summary>Whether a drag in this direction is this control's, even if it began on a descendant.</summary>
    protected internal virtual bool WantsDrag(Vector2 travel) => false;

    /// <summary>Takes a turn of the wheel, or returns false to pass it to the control around this one.</summary>
    protected internal virtual bool Scroll(float notches) => false;

    void Restyle(ref bool state, bool value)
    {
        if (state == value)
            return;
        state = value;
        HoverMark?.SetActive(Interactable && IsHovered);
        if (ShowsPointer)
            Object.PointerShade = !Interactable ? Shade.None : IsPressed ? Shade.Dark : IsHovered ? Shade.Bright : Shade.None;
    }
}
