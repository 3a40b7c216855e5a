using System.Diagnostics;
using System.Numerics;
using SDL;

namespace Poker.Desktop;

/// <summary>Runs the engine at its pace against the real clock, and draws the frames in which something changed.</summary>
sealed class FrameLoop(Engine engine, GameWindow window)
{
    /// <summary>Enough for timers and replies while nobody is looking.</summary>
    const int MinimisedFrameRate = 10;

    /// <summary>
    /// A gap this long between frames, which run at least ten times a second even while minimised, means that the machine slept:
    /// the server has long given up the channel and the turn by then, so the game goes to the background and logs in afresh.
    /// </summary>
    const double SleepSeconds = 30;

    readonly WindowEvents events = new(engine, window);
    TextInput? typingIn;

    public void Run(CancellationToken quit)
    {
        engine.Renderer.ScreenSize = window.PixelSize;
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (0.0, 0.0);
        while (events.Pump() && !quit.IsCancellationRequested)
        {
            // Replies and input that came in during the wait allocate too.
            Engine.CollectDueGarbage();
            var now = clock.Elapsed.TotalSeconds;
            if (now - lastFrame > SleepSeconds)
            {
                engine.Pause(true);
                engine.Pause(false);
            }
            engine.Frame(now - lastFrame);
            lastFrame = now;
            if (engine.Renderer.NeedsDrawing && !events.IsMinimised)
                window.Draw(engine.Renderer);
            FollowHover();
            FollowFocus();
            Engine.CollectDueGarbage();

            // A late frame starts a new beat; catching up would only run several frames at once.
            var rate = events.IsMinimised ? MinimisedFrameRate : engine.TargetFrameRate;
            now = clock.Elapsed.TotalSeconds;
            nextFrame = Math.Max(nextFrame + 1.0 / rate, now);
            SDL3.SDL_DelayNS((ulong)((nextFrame - now) * 1e9));
        }
        window.CheckDisplay();
    }

    void FollowHover() => window.Cursor = engine.Input.Hovered switch
    {
        null or ScrollView => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        TextInput => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
    };

    void FollowFocus()
    {
        if (typingIn == engine.Input.Focus)
            return;
        typingIn = engine.Input.Focus;
        if (typingIn?.Object is not { } field)
        {
            window.StopTextEntry();
            return;
        }
        var half = field.Size * new Vector2(0.5f, -0.5f);
        window.StartTextEntry(engine.Renderer.ToScreen(field.WorldPosition - half), engine.Renderer.ToScreen(field.WorldPosition + half));
    }
}
