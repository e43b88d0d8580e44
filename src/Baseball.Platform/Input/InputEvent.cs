namespace Baseball.Platform.Input;

/// <summary>Something that the player did. A window, a test and a scripted player all speak in these.</summary>
public abstract record InputEvent;

public sealed record KeyChanged(Keys Key, bool IsDown) : InputEvent;

/// <param name="Position">Pixels from the bottom left corner of the picture.</param>
public sealed record PointerMoved(Vector2 Position) : InputEvent;

/// <param name="Notches">Positive is away from the player.</param>
public sealed record WheelTurned(float Notches) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The sticks run from −1 to 1, with up positive.</summary>
public sealed record GamepadChanged(bool IsConnected, Vector2 LeftStick = default, Vector2 RightStick = default) : InputEvent;
