/*
 * Translates SDL's keys, mouse buttons and gamepad buttons into the game's Keys, with one overload
 * of Of for each kind of device. Whatever is not listed becomes Keys.None. InputDevices drops a
 * None from the keyboard, while mouse and gamepad buttons are posted even then.
 */
using Baseball.Platform.Input;
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Keycode;

namespace Baseball.Desktop.Devices;

/// <summary>Which key, mouse button and gamepad button is which of the game's.</summary>
static class Bindings
{
    /// <summary>
    /// These are key codes, which follow the keyboard layout and not the place of the key. Both
    /// Enter keys give the same result.
    /// </summary>
    public static Keys Of(SDL_Keycode key) => key switch
    {
        SDLK_UP => Keys.Up,
        SDLK_DOWN => Keys.Down,
        SDLK_LEFT => Keys.Left,
        SDLK_RIGHT => Keys.Right,
        SDLK_SPACE => Keys.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Keys.Enter,
        SDLK_ESCAPE => Keys.Escape,
        SDLK_TAB => Keys.Tab,
        SDLK_BACKSPACE => Keys.Backspace,
        SDLK_C => Keys.C,
        SDLK_I => Keys.I,
        SDLK_L => Keys.L,
        SDLK_P => Keys.P,
        SDLK_R => Keys.R,
        SDLK_S => Keys.S,
        SDLK_T => Keys.T,
        SDLK_KP_1 => Keys.Keypad1,
        SDLK_KP_2 => Keys.Keypad2,
        SDLK_KP_3 => Keys.Keypad3,
        SDLK_KP_4 => Keys.Keypad4,
        _ => Keys.None,
    };

    public static Keys Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Keys.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Keys.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Keys.MouseMiddle,
        _ => Keys.None,
    };

    /// <summary>
    /// South, east and west are positions, whatever is printed on the buttons. The directional pad
    /// gives the same keys as the arrow keys.
    /// </summary>
    public static Keys Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Keys.PadConfirm,
        SDL_GAMEPAD_BUTTON_EAST => Keys.PadCancel,
        SDL_GAMEPAD_BUTTON_WEST => Keys.PadAction,
        SDL_GAMEPAD_BUTTON_START => Keys.Escape,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Keys.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Keys.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Keys.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Keys.Right,
        _ => Keys.None,
    };
}
