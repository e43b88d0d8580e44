/*
 * Keeps one gamepad open and posts what it does to the input state. Handle reopens the pad when
 * one comes or goes, translates buttons through Bindings, and has Report read the axes anew when
 * one moves. Report posts both sticks and lets Push turn the left stick and the right trigger into
 * key presses.
 */
using Baseball.Platform.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL3;

namespace Baseball.Desktop.Devices;

/// <summary>The first gamepad that is plugged in. Its left stick doubles as the arrow keys.</summary>
sealed unsafe class Gamepad
{
    const float DeadZone = 0.15f;

    /// <summary>
    /// An axis counts as a key from the first on until it falls below the second, so a trembling thumb presses once.
    /// </summary>
    const float PressAt = 0.6f, ReleaseAt = 0.35f;

    readonly InputState input;
    SDL_Gamepad* pad;
    /// <summary>
    /// The keys that the axes hold down at present; buttons are not recorded here.
    /// </summary>
    Keys pushed;

    public Gamepad(InputState input)
    {
        this.input = input;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED or SDL_EVENT_GAMEPAD_REMOVED: Reconnect(); break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION: Report(); break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                input.Post(new KeyChanged(Bindings.Of(happened.gbutton.Button), happened.gbutton.down));
                break;
        }
    }

    public void Close()
    {
        if (pad is not null) SDL_CloseGamepad(pad);
        pad = null;
    }

    void Reconnect()
    {
        // While the open pad is still connected, others may come and go without effect.
        if (pad is not null && SDL_GamepadConnected(pad)) return;
        Close();
        using var plugged = SDL_GetGamepads();
        if (plugged is { Count: > 0 }) pad = SDL_OpenGamepad(plugged[0]);
        // Needed without a pad too: Axis then gives 0, so Push releases the keys that were still
        // held.
        Report();
    }

    void Report()
    {
        var left = Stick(SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY);
        input.Post(new GamepadChanged(pad is not null, left, Stick(SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY)));
        Push(Keys.Right, left.X);
        Push(Keys.Left, -left.X);
        Push(Keys.Up, left.Y);
        Push(Keys.Down, -left.Y);
        Push(Keys.PadTrigger, Axis(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER));
    }

    void Push(Keys key, float amount)
    {
        // An amount of 0.5 does not press a key that is up, but keeps down one that already is.
        bool wasDown = pushed.HasFlag(key), isDown = amount > (wasDown ? ReleaseAt : PressAt);
        if (isDown == wasDown) return;
        pushed ^= key;
        input.Post(new KeyChanged(key, isDown));
    }

    /// <summary>
    /// SDL's vertical axis grows downwards, hence the minus. The dead zone applies to the stick's
    /// length: (0.1, 0.1) is about 0.14 long and counts as zero.
    /// </summary>
    Vector2 Stick(SDL_GamepadAxis x, SDL_GamepadAxis y) =>
        new Vector2(Axis(x), -Axis(y)) is var stick && stick.Length() > DeadZone ? stick : Vector2.Zero;

    float Axis(SDL_GamepadAxis axis) => pad is null ? 0 : SDL_GetGamepadAxis(pad, axis) / (float)short.MaxValue;
}
