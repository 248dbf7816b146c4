/*
 * Turns SDL events into calls on the engine's Touchscreen and Keyboard, and keeps SDL's text input
 * in step with whatever receives the typing. Handle takes one event at a time and maps mouse
 * positions through the window to screen coordinates first. FollowReceiver compares the current
 * receiver with the remembered state, so it has to be called repeatedly for text input to start,
 * move and stop.
 */
using Quorvin.Engine.Input;
using Quorvin.Engine.Scenes;

namespace Quorvin.Desktop.Window;

/// <summary>Reports the mouse to the game as its touch, and the keyboard as its keys and typed text.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private bool typing;
    private Rect typingArea;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Touchscreen.Release(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Touchscreen.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Touchscreen.Scroll(window.ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            // The button may come up while another window has the focus, so the touch is dropped
            // rather than left held.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Touchscreen.Cancel();
                break;
            // A key that KeyOf does not map is ignored. One held down counts once unless Repeats
            // lists it: Backspace presses again and again, Enter only once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key && (!happening.key.repeat || Repeats(key)):
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(happening.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps the system's input method on only while there is something to type into, with its list of candidates beside that.</summary>
    public void FollowReceiver()
    {
        if (Keyboard.Receiver is Component field)
        {
            var bounds = field.Transform.WorldBounds;
            PlaceInputMethod(Rect.Between(window.FromScreen(Camera.WorldToScreen(bounds.Min)), window.FromScreen(Camera.WorldToScreen(bounds.Max))));
        }

        // The type test binds first, so this compares typing with whether there is a receiver, and
        // SDL is called only on a change. A receiver that is no Component turns typing on but
        // places no area.
        if (typing != Keyboard.Receiver is not null)
        {
            typing = !typing;
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    // What waits beyond the screen's edge must not be pressed through the bars.
    private static void Press(Vector2 position)
    {
        // Clamping leaves a position unchanged only within the design size, edges included. Moves
        // and releases are not tested, so a drag may end outside.
        if (position == Vector2.Clamp(position, Vector2.Zero, Screen.DesignSize))
        {
            Touchscreen.Press(position);
        }
    }

    private static bool Repeats(Key key) => key is Key.Left or Key.Right or Key.Backspace or Key.Delete;

    /// <summary>
    /// V without Ctrl or the GUI key gives null here, and so arrives only as typed text.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        SDL_Keycode.SDLK_A => Key.A,
        _ => null,
    };

    private void PlaceInputMethod(Rect area)
    {
        // The area is compared before the casts cut off its fractions, and SDL hears of it only
        // when it differs from the last one.
        if (area != typingArea)
        {
            typingArea = area;
            var place = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Width, h = (int)area.Height };
            SDL_SetTextInputArea(window.Handle, &place, 0);
        }
    }
}
