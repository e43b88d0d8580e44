namespace Baseball.Platform.Input;

/// <summary>The keys and buttons that the game knows, and the sets of them that mean one thing.</summary>
[Flags]
public enum Keys : long
{
    None = 0,

    MouseLeft = 1L << 0,
    MouseRight = 1L << 1,
    MouseMiddle = 1L << 2,

    /// <summary>The arrow keys, and the gamepad's cross and left stick.</summary>
    Up = 1L << 3,
    Down = 1L << 4,
    Left = 1L << 5,
    Right = 1L << 6,

    Space = 1L << 7,
    Enter = 1L << 8,

    /// <summary>Also the gamepad's start button.</summary>
    Escape = 1L << 9,
    Tab = 1L << 10,
    Backspace = 1L << 11,
    I = 1L << 12,
    L = 1L << 13,
    S = 1L << 14,
    T = 1L << 15,
    Keypad1 = 1L << 16,
    Keypad2 = 1L << 17,
    Keypad3 = 1L << 18,
    Keypad4 = 1L << 19,

    PadConfirm = 1L << 20,
    PadCancel = 1L << 21,
    PadAction = 1L << 22,
    PadTrigger = 1L << 23,

    /// <summary>The developer's keys in a match.</summary>
    C = 1L << 24,
    P = 1L << 25,
    R = 1L << 26,

    PointerButton = MouseLeft | Space | PadConfirm,
}

/// <summary>A button, or any of a set, as this frame or physics step sees it.</summary>
public readonly record struct ButtonState(bool WasPressed, bool IsHeld, bool WasReleased);
