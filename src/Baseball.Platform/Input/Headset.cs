using Baseball.Platform.Maths;
using Baseball.Platform.Graphics;

namespace Baseball.Platform.Input;

/// <summary>The desktop's stand-in for a headset: the right stick turns the head, which swings back when it is let go.</summary>
public sealed class Headset(InputState input, Stage stage, bool mouseIsController)
{
    const float Eagerness = 6;

    /// <summary>Degrees closer than which the head stops where it is going, rather than creep on unseen for seconds.</summary>
    const float Settled = 0.01f;

    static readonly Vector2 WidestLook = new(50, 25);

    Vector2 look;

    /// <summary>The head's turn within the player's rig.</summary>
    public Quaternion HeadRotation => Rotations.Euler(-look.Y, look.X, 0);

    public HandController Controller { get; } = new(input, stage, mouseIsController);

    internal void Update()
    {
        var aim = input.Gamepad.RightStick * WidestLook;
        // A picture that stands still is drawn for far less, so the head comes to rest exactly.
        look = Vector2.Distance(look, aim) < Settled ? aim : Vector2.Lerp(look, aim, Eagerness * Clock.FrameLength);
        Controller.Update();
    }
}
