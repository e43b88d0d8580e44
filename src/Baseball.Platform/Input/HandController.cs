using Baseball.Platform.Maths;
using Baseball.Platform.Graphics;

namespace Baseball.Platform.Input;

/// <summary>
/// The hand controller, moved by the left stick or by the mouse. The hand has the inertia of an arm, so a flick gives it a real
/// speed and acceleration.
/// </summary>
public sealed class HandController(InputState input, Stage stage, bool mouseIsController)
{
    /// <summary>How far in front of the eye the hand is held.</summary>
    public const float ArmLength = 4;

    const float Stiffness = 22, EarthGravity = 9.8f;

    /// <summary>With these, the hand stays under the mouse in the pitcher's view.</summary>
    const float Reach = 1, Widescreen = 16f / 9;

    Vector3 velocity;

    public bool IsConnected => input.Gamepad.IsConnected || mouseIsController;

    public ButtonState Trigger => input[Keys.PadTrigger | Keys.PointerButton];
    public ButtonState Touchpad => input[Keys.PadAction | Keys.MouseRight | Keys.T];
    public ButtonState App => input[Keys.PadCancel | Keys.MouseMiddle | Keys.Backspace];

    /// <summary>
    /// A click on one side of the touchpad in this frame, as a unit step with y up, or zero. The thumb's side is the arrow held
    /// (the keys, the gamepad's cross or its left stick): it clicks when the touchpad goes down with one held, or when one is
    /// pushed while the touchpad is held.
    /// </summary>
    public Vector2 TouchpadClick
    {
        get
        {
            var pad = Touchpad;
            foreach (var (key, side) in Sides)
                if (input[key] is var arrow && (pad.WasPressed && arrow.IsHeld || pad.IsHeld && arrow.WasPressed)) return side;
            return Vector2.Zero;
        }
    }

    static readonly (Keys Key, Vector2 Side)[] Sides =
        [(Keys.Up, Vector2.UnitY), (Keys.Down, -Vector2.UnitY), (Keys.Left, -Vector2.UnitX), (Keys.Right, Vector2.UnitX)];

    /// <summary>Where the hand is, from the eye, within the player's rig.</summary>
    public Vector3 Position { get; private set; } = new(0, 0, ArmLength);

    /// <summary>It points away from the eye.</summary>
    public Quaternion Rotation => Rotations.Look(Position);

    /// <summary>
    /// The accelerometer's reading, gravity included, on its own axes: x points back along the controller, y to its left and z
    /// down.
    /// </summary>
    public Vector3 Acceleration { get; private set; }

    internal void Update()
    {
        // A critically damped spring: as quick as can be without overshooting.
        var pull = (new Vector3(Aim() * Reach, ArmLength) - Position) * (Stiffness * Stiffness) - velocity * (2 * Stiffness);
        velocity += pull * Clock.FrameLength;
        Position += velocity * Clock.FrameLength;
        var felt = Rotation.Inverse().Rotate(pull - Vector3.UnitY * EarthGravity);
        Acceleration = new Vector3(-felt.Z, -felt.X, -felt.Y);
    }

    /// <summary>Where the player wants the hand, in half heights of the picture from its middle.</summary>
    Vector2 Aim()
    {
        if (input.Gamepad.IsConnected) return input.Gamepad.LeftStick;
        if (input.PointerPosition == new Vector2(-1)) return Vector2.Zero;
        var (half, limit) = (stage.Viewport / 2, new Vector2(Widescreen, 1));
        return Vector2.Clamp((input.PointerPosition - half) / half.Y, -limit, limit);
    }
}
