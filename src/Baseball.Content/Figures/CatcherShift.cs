using Baseball.Platform.Animation;

namespace Baseball.Content.Figures;

/// <summary>Moves a crouching catcher's body after his mitt, so that he reaches pitches which his arm alone could not.</summary>
sealed class CatcherShift(Skeleton skeleton, ArmIk glove) : Component
{
    /// <summary>Where the mitt is held without any shift, in the catcher's space.</summary>
    public static readonly Vector3 Comfortable = new(-0.3f, 2.5f, 1.15f);

    const float Sideways = 0.66f, Upwards = 0.65f, Lowest = -0.35f, Highest = 1.15f, FeetFollow = 0.6f;

    /// <summary>Degrees for each unit that the mitt is to the side, or low.</summary>
    const float Tilt = 7, Stoop = 16;

    protected override void OnPose()
    {
        if (!glove.Enabled) return;
        var away = Vector3.Clamp(Node.ToLocal(glove.Effector.Position) - Comfortable, new(-3), new(3));
        var shift = new Vector3(away.X * Sideways, Math.Clamp(away.Y * Upwards, Lowest, Highest), 0);
        var (right, left) = (FootOf(Side.Right), FootOf(Side.Left));
        skeleton.Pelvis.LocalPosition += shift;
        skeleton.Spine.LocalRotation *= Rotations.Euler(MathF.Max(0, -away.Y) * Stoop, 0, -away.X * Tilt);
        Plant(Side.Right, right, shift.X * FeetFollow);
        Plant(Side.Left, left, shift.X * FeetFollow);
    }

    (Vector3 Place, Quaternion Turn) FootOf(Side side) => (skeleton.Leg(side).End.Position, skeleton.Leg(side).End.Rotation);

    void Plant(Side side, (Vector3 Place, Quaternion Turn) foot, float step)
    {
        skeleton.Leg(side).Reach(foot.Place + Node.Right * step, foot.Turn.Rotate(new Vector3(0, 0.7f, 1)));
        skeleton.Leg(side).End.Rotation = foot.Turn;
    }
}
