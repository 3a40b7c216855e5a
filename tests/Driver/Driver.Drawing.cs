namespace Poker.Testing;

public sealed partial class Driver
{
    SKSurface? screen;

    /// <summary>
    /// While <see cref="Renderer.Check"/> is on, every this many frames are drawn onto a screen that keeps its picture, as a window's
    /// does, and each drawing is proved against a whole repaint. Changes gather in between, as they do when a window misses frames.
    /// </summary>
    public int DrawnEvery { get; set; } = 15;

    /// <summary>Repaints what changed onto the kept screen, where a check is on to prove it.</summary>
    public void DrawKeptScreen()
    {
        if (Renderer.Check is null || !Engine.Renderer.NeedsDrawing)
            return;
        var size = Engine.Renderer.ScreenSize;
        if (screen is null || screen.Canvas.DeviceClipBounds.Size != size)
        {
            screen?.Dispose();
            screen = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            Engine.Renderer.RepaintAll();
        }
        Engine.Renderer.Draw(screen);
    }

    void RunAndDraw(Engine engine, double seconds)
    {
        engine.Frame(seconds);
        if (engine.Clock.Frame % DrawnEvery == 0)
            DrawKeptScreen();
    }
}
