using Baseball.Platform.Input;

namespace Baseball.Driving;

/// <summary>The gamepad as a player holds it to pitch: the left stick moves the hand controller, and the trigger takes a ball.</summary>
public static class Stick
{
    /// <summary>How high a swing up takes the stick: near the top of its travel, as a pitch is flicked.</summary>
    public const float Top = 0.9f;

    /// <summary>A connected gamepad whose left stick stands there.</summary>
    public static void Move(Engine engine, Vector2 to) => engine.Input.Post(new GamepadChanged(IsConnected: true, LeftStick: to));

    /// <summary>Where the stick puts the hand on a ball of the ring: the ball's place in the ring.</summary>
    public static Vector2 On(Node ringBall) => new(ringBall.LocalPosition.X, ringBall.LocalPosition.Y);

    public static void Trigger(Engine engine, bool down) => engine.Input.Post(new KeyChanged(Keys.PadTrigger, down));

    /// <summary>The stick's places, one a frame, of a swing straight up from where it stands to the top, over these frames.</summary>
    public static IEnumerable<Vector2> SwingUp(Vector2 from, int frames) =>
        Enumerable.Range(1, frames).Select(frame => new Vector2(from.X, from.Y + (Top - from.Y) * frame / frames));
}
