namespace Poker.Client.Core;

/// <summary>A button clicked by the ray of a <see cref="CustomButtonHelper"/> or <see cref="SwipeController"/> around it.</summary>
public interface ICustomButton
{
    void Click();
}

/// <summary>An <see cref="ICustomButton"/> that only tells its listeners.</summary>
public sealed class CustomButton : Component, ICustomButton
{
    public event Action? OnClick;

    public void Click() => OnClick?.Invoke();
}

/// <summary>The rays that the touch components cast through the pointer.</summary>
static class TouchRay
{
    /// <summary>Whether the nearest hit is the surface or something on it.</summary>
    public static bool Reaches(SceneObject surface) =>
        Runtime.Stage.HitAll(Runtime.Input.Pointer) is [var nearest, ..] && nearest.IsWithin(surface);

    public static void ClickFirstButton(SceneObject surface) =>
        Runtime.Stage.HitAll(Runtime.Input.Pointer)
        .Where(hit => hit.IsWithin(surface) && hit.Get<Control>() is not { IsUsable: false })
        .Select(hit => hit.Get<ICustomButton>())
        .FirstOrDefault(button => button is not null)?.Click();
}
