namespace Poker.Desktop;

/// <summary>Hands the frames that the renderer draws to the display, and shows the areas that changed.</summary>
interface IPresenter : IDisposable
{
    /// <summary>Draws what changed and shows it, or leaves it for a later frame while the display is not ready for one.</summary>
    /// <exception cref="DisplayLost">The display went away.</exception>
    void Draw(Renderer renderer);

    /// <exception cref="DisplayLost">The display went away.</exception>
    void CheckDisplay();
}

/// <summary>The display that the window was on went away; the message says so, in one line for the player.</summary>
public sealed class DisplayLost(string message) : Exception(message);
