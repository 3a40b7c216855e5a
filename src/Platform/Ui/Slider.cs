namespace Poker.Platform;

/// <summary>A knob that is dragged from left to right, for a value from 0 to 1.</summary>
public sealed class Slider(Image fill, SceneObject knob) : Control
{
    const float WheelStep = 0.02f;

    float value;

    public event Action<float>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>, as a drag does.</summary>
    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            SetSilently(value);
            if (this.value != previous)
                Changed?.Invoke(this.value);
        }
    }

    float Travel => fill.Object.Size.X;

    /// <summary>Moves the knob without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float position)
    {
        value = float.IsNaN(position) ? 0 : Math.Clamp(position, 0, 1);
        fill.Fill = value;
        knob.X = (value - 0.5f) * Travel;
    }

    protected internal override void Press(Vector2 point)
    {
        base.Press(point);
        Drag(point);
    }

    protected internal override void Drag(Vector2 point) => Value = Object.ToLocal(point).X / Travel + 0.5f;

    protected internal override bool WantsDrag(Vector2 travel) => true;

    protected internal override bool Scroll(float notches)
    {
        Value += notches * WheelStep;
        return true;
    }
}
