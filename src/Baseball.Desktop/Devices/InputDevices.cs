using Baseball.Platform;
using Baseball.Platform.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Baseball.Desktop.Devices;

/// <summary>Turns the window's events into the engine's. Nothing is sampled, so no click is too quick to be seen.</summary>
public sealed unsafe class InputDevices(GameWindow window, Engine engine) : IDisposable
{
    /// <summary>Holding these repeats them; holding the swing key does not swing again.</summary>
    const Keys Repeating = Keys.Up | Keys.Down | Keys.Left | Keys.Right | Keys.Backspace;

    readonly Gamepad gamepad = new(engine.Input);
    bool isTyping;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        FollowTyping(engine.Interface.Editing is not null);
    }

    public void Dispose() => gamepad.Close();

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT: engine.Quit(); break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED: engine.Pause(happened.Type == SDL_EVENT_WINDOW_MINIMIZED); break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP: Key(happened.key); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: Click(happened.button); break;
            case SDL_EVENT_MOUSE_MOTION: Move(happened.motion.x, happened.motion.y); break;
            case SDL_EVENT_MOUSE_WHEEL: engine.Input.Post(new WheelTurned(happened.wheel.y)); break;
            case SDL_EVENT_TEXT_INPUT: engine.Input.Post(new TextTyped(happened.text.GetText() ?? "")); break;
            default: gamepad.Handle(happened); break;
        }
    }

    void Key(SDL_KeyboardEvent key)
    {
        var bound = Bindings.Of(key.key) & (key.repeat ? Repeating : ~Keys.None);
        if (bound != Keys.None) engine.Input.Post(new KeyChanged(bound, key.down));
    }

    void Click(SDL_MouseButtonEvent click)
    {
        Move(click.x, click.y);
        engine.Input.Post(new KeyChanged(Bindings.Of(click.Button), click.down));
    }

    void Move(float x, float y) => engine.Input.Post(new PointerMoved(window.ToPixels(x, y)));

    /// <summary>The system's input method is on only while a field is edited, or it would swallow the game's keys.</summary>
    void FollowTyping(bool wanted)
    {
        if (isTyping == wanted) return;
        isTyping = wanted;
        _ = wanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }
}
