namespace Baseball.Platform.Input;

/// <summary>
/// The player's input as the game sees it. Events are queued and dealt out so that each press reaches exactly one frame and
/// one physics step, however quick the click or slow the display.
/// </summary>
public sealed class InputState(Clock clock)
{
    readonly Queue<InputEvent> queue = [];
    Keys held, taken;
    Keys pressed, released;
    Keys stepPressed, stepReleased;

    /// <summary>Pixels from the bottom left corner. It lies outside the picture until the mouse has moved.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public GamepadChanged Gamepad { get; private set; } = new(IsConnected: false);

    /// <summary>Left click, Space or the gamepad's confirm button, unless a control took the press.</summary>
    public ButtonState PointerButton => this[Keys.PointerButton];

    internal bool HasPointerMoved { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";

    public ButtonState this[Keys keys] => clock.InPhysicsStep
        ? StateOf(keys, stepPressed, stepReleased)
        : StateOf(keys & ~taken, pressed, released);

    public void Post(InputEvent input) => queue.Enqueue(input);

    /// <summary>A key as the controls see it, whether or not one has taken it.</summary>
    internal ButtonState Raw(Keys keys) => new((pressed & keys) != 0, (held & keys) != 0, (released & keys) != 0);

    /// <summary>Hides the presses of this frame among some keys, up to and including their release, from the game.</summary>
    internal void Take(Keys keys)
    {
        taken |= keys & pressed;
        stepPressed &= ~(keys & pressed);
    }

    internal void BeginFrame()
    {
        taken &= held;
        (pressed, released, HasPointerMoved, Wheel, Typed) = (Keys.None, Keys.None, false, 0, "");
        // What is pressed during a pause is not meant for the step after it.
        if (clock.Scale == 0) EndPhysicsStep();
        while (queue.TryPeek(out var next) && FitsThisFrame(next)) Apply(queue.Dequeue());
    }

    internal void EndPhysicsStep() => stepPressed = stepReleased = Keys.None;

    ButtonState StateOf(Keys keys, Keys down, Keys up) => new((down & keys) != 0, (held & ~taken & keys) != 0, (up & keys) != 0);

    /// <summary>A key changes once a frame, and a click is seen where it was made.</summary>
    bool FitsThisFrame(InputEvent input) => input switch
    {
        KeyChanged { Key: Keys.Backspace, IsDown: true } when Typed != "" => false,
        KeyChanged change => ((pressed | released) & change.Key) == 0,
        PointerMoved => ((pressed | released) & Keys.MouseLeft) == 0,
        _ => true,
    };

    void Apply(InputEvent input)
    {
        switch (input)
        {
            case KeyChanged { IsDown: true, Key: var key }:
                (held, pressed, stepPressed) = (held | key, pressed | key, stepPressed | key);
                break;
            case KeyChanged { Key: var key } when (held & key) != 0:
                (held, released, stepReleased) = (held & ~key, released | key, stepReleased | (key & ~taken));
                break;
            case PointerMoved move: (PointerPosition, HasPointerMoved) = (move.Position, true); break;
            case WheelTurned wheel: Wheel += wheel.Notches; break;
            case TextTyped text: Typed += text.Text; break;
            case GamepadChanged gamepad: Gamepad = gamepad; break;
        }
    }
}
