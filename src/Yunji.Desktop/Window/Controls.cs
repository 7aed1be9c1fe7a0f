/*
 * Turns SDL input events into calls on the stage's pointer and keyboard. GameLoop hands Take the
 * events it doesn't handle itself. Mouse positions pass through the window's current viewport into
 * canvas coordinates, while key presses go on to Press, which tests for full screen before it
 * looks the key up. Typed characters come as text events, not key presses, so the two tables hold
 * just editing keys and shortcuts.
 */
using SDL;
using Yunji.Engine;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Yunji.Desktop;

/// <summary>The mouse as the finger, and the keyboard and input method for the text fields.</summary>
sealed class Controls(GameWindow window, Stage stage)
{
    static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDLK_LEFT] = Key.Left,
        [SDLK_RIGHT] = Key.Right,
        [SDLK_HOME] = Key.Home,
        [SDLK_END] = Key.End,
        [SDLK_BACKSPACE] = Key.Backspace,
        [SDLK_DELETE] = Key.Delete,
        [SDLK_RETURN] = Key.Enter,
        [SDLK_KP_ENTER] = Key.Enter,
        [SDLK_ESCAPE] = Key.Escape,
    };

    /// <summary>
    /// Looked up instead of Keys while Ctrl or the GUI key is held, so Ctrl+Left finds nothing and
    /// is dropped.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Shortcuts = new()
    {
        [SDLK_A] = Key.SelectAll,
        [SDLK_C] = Key.Copy,
        [SDLK_X] = Key.Cut,
        [SDLK_V] = Key.Paste,
    };

    public void Take(SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Other buttons match no case and do nothing.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Down(window.Viewport.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Up(window.Viewport.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(window.Viewport.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(window.Viewport.ToCanvas(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                // Text still being composed in the input method; it reaches the keyboard apart
                // from the finished text above.
                stage.Keyboard.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(happened.key);
                break;
        }
    }

    void Press(SDL_KeyboardEvent press)
    {
        // Comes before the lookup, since Alt+Enter would otherwise reach the text field as Enter.
        // A held F11 toggles once, and its repeats are still swallowed here.
        if (TogglesFullScreen(press))
        {
            if (!press.repeat) window.ToggleFullScreen();
            return;
        }
        var commanding = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // A key missing from the chosen table ends here.
        if (!(commanding ? Shortcuts : Keys).TryGetValue(press.key, out var key)) return;
        // A held Esc closes one popup, not all of them.
        if (press.repeat && key is Key.Escape or Key.Enter) return;
        // With nothing left to go back from, Esc gives the desktop back, as it does in most programs that fill the screen.
        if (key == Key.Escape && !stage.Keyboard.GoBack() && window.FullScreen) window.ToggleFullScreen();
        else if (key != Key.Escape) stage.Keyboard.Press(key, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    static bool TogglesFullScreen(SDL_KeyboardEvent press) =>
        press.key == SDLK_F11 || (press.key is SDLK_RETURN or SDLK_KP_ENTER && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
