/*
 * Receives the events that MainLoop doesn't handle itself and passes them to the runtime's input.
 * Mouse positions are first converted from window units to points of the game's screen. Characters
 * arrive as text events and control keys as key events, so the two take separate paths. Text
 * events need the system's text input switched on, which FollowFocusedField does once per frame,
 * after the game's steps may have moved the focus.
 */
using SDL;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>Hands the window's mouse and keyboard to the game: the mouse is the finger, and Escape is the back key.</summary>
internal sealed class InputTranslator(Runtime runtime, GameWindow window)
{
    /// <summary>
    /// The field that the window was last told about, or null while typing is off.
    /// </summary>
    private TextField? typingInto;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                runtime.Input.Move(window.ToScreenPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Some desktops report the focus only after the click that gave it.
                runtime.SetFocus(true);
                runtime.Input.Press(window.ToScreenPoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Input.Release(window.ToScreenPoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                runtime.Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                runtime.Input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps the system's input method on exactly while a field has the keyboard.</summary>
    public void FollowFocusedField()
    {
        // The window is told only of a change, so a field that keeps the focus doesn't restart
        // text input every frame.
        if (typingInto != runtime.Input.FocusedField)
        {
            typingInto = runtime.Input.FocusedField;
            window.TypeInto(typingInto);
        }
    }

    /// <summary>
    /// Null means that the game has no use for the key; HandleKey then drops it.
    /// </summary>
    private static Key? Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_V => Key.V,
        _ => null,
    };

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        // Shortcuts are tested before the plain keys because V is both: with Ctrl or the GUI key
        // it pastes, alone it is pressed as Key.V. Holding a key down repeats it, which suits
        // Backspace and the arrows, but repeats of Escape and Enter are dropped, so that one long
        // press doesn't go back or confirm several times.
        bool isCommand = (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isCommand && e.key == SDL_Keycode.SDLK_V)
        {
            runtime.Input.Type(SDL_GetClipboardText() ?? "");
        }
        else if (isCommand && e.key == SDL_Keycode.SDLK_A)
        {
            runtime.Input.PressKey(Key.SelectAll);
        }
        else if (Translate(e.key) is { } key && !(e.repeat && key is Key.Escape or Key.Enter))
        {
            runtime.Input.PressKey(key);
        }
    }
}
