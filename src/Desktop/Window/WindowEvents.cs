/*
 * Drains SDL's event queue and turns each event into calls on the engine's input, its renderer's
 * screen size or its hidden state. Pump hands events to Handle in the order they arrived, and
 * input calls only queue work that the engine's next Frame dispatches. Mouse positions are mapped
 * to world units here, on arrival, so the screen size must be current by then.
 */
using System.Numerics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Poker.Desktop;

/// <summary>Hands the window's events to the engine: the left button is the one touch, and a minimised or hidden window draws nothing.</summary>
sealed class WindowEvents(Engine engine, GameWindow window)
{
    /// <summary>
    /// The point where Input's pointer also starts, before any motion arrives.
    /// </summary>
    static readonly Vector2 OffStage = new(Stage.Width, Stage.Height);

    bool isButtonDown;

    /// <summary>
    /// Acts only on a change, so minimised followed by hidden reaches the engine once. Going back
    /// to false makes the engine ignore presses for a short while.
    /// </summary>
    public bool IsMinimised
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            engine.Hide(value);
        }
    }

    /// <summary>Handles everything that is waiting; false once the window was closed.</summary>
    public unsafe bool Pump()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
        {
            // Events queued behind the quit stay unread.
            if (next.Type == SDL_EVENT_QUIT)
                return false;
            Handle(next);
        }
        return true;
    }

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Set at once, not queued, so that a motion later in the same queue is mapped with
                // the new size.
                engine.Renderer.ScreenSize = window.PixelSize;
                break;
            // While the button is held, a jump off the stage would count as travel and could begin
            // a drag.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isButtonDown:
                engine.Input.MovePointer(OffStage);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                engine.Input.Scroll(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when ToKey(happened.key.key) is { } key:
                engine.Input.PressKey(key, ToModifiers(happened.key.mod));
                break;
            case SDL_EVENT_KEY_UP when ToKey(happened.key.key) is { } key:
                engine.Input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                engine.Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    void HandleButton(SDL_MouseButtonEvent button)
    {
        // Queued ahead of the press or release, which acts at the pointer's last position.
        MovePointer(button.x, button.y);
        isButtonDown = button.down;
        if (isButtonDown)
            engine.Input.PressPointer();
        else
            engine.Input.ReleasePointer();
    }

    /// <summary>
    /// SDL gives window units, and the renderer maps pixels: at density 2, (100, 50) becomes pixel
    /// (200, 100).
    /// </summary>
    void MovePointer(float x, float y) => engine.Input.MovePointer(engine.Renderer.ToWorld(new Vector2(x, y) * window.Density));

    /// <summary>Windows reports AltGr, which types characters, as Ctrl with Alt.</summary>
    static KeyModifiers ToModifiers(SDL_Keymod held)
    {
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Ctrl with Shift gives Command and Shift; Ctrl with Alt gives None.
        var isCommand = (held & command) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return (isCommand ? KeyModifiers.Command : 0) | ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0);
    }

    /// <summary>
    /// Null makes Handle drop the key event; the character it types still arrives as text input.
    /// </summary>
    static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_R => Key.R,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => null,
    };
}
