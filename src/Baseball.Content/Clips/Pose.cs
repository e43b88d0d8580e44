using Baseball.Content.Figures;

namespace Baseball.Content.Clips;

/// <summary>
/// A key pose as an animator thinks of it: where hips, hands and feet are, and how the body is turned. It holds nothing but
/// numbers, so that a spline can run through each. Places and turns are in the figure's space unless they say otherwise.
/// </summary>
readonly partial record struct Pose
{
    public Vector3 HipsPlace { get; init; }

    /// <summary>Euler angles: leaning forward, turning right, tipping left.</summary>
    public Vector3 PelvisTurn { get; init; }

    public Vector3 ChestTurn { get; init; }
    public Vector3 HeadTurn { get; init; }
    public ArmPose LeftArm { get; init; }
    public ArmPose RightArm { get; init; }
    public FootPose LeftLeg { get; init; }
    public FootPose RightLeg { get; init; }

    /// <summary>
    /// The bat's yaw and its angle above level. The yaw is not wrapped, so a swing can go more than once around.
    /// </summary>
    public Vector2 BatAim { get; init; }

    public Quaternion PelvisRotation => Rotations.Euler(PelvisTurn);
    public Quaternion SpineRotation => Rotations.Euler((PelvisTurn + ChestTurn) / 2);
    public Quaternion ChestRotation => Rotations.Euler(ChestTurn);

    public Vector3 NeckPlace => HipsPlace + PelvisRotation.Rotate(Joints.Spine - Joints.Pelvis)
        + SpineRotation.Rotate(Joints.Chest - Joints.Spine) + ChestRotation.Rotate(Joints.Neck - Joints.Chest);

    public ArmPose Arm(Side side) => side.Sign > 0 ? RightArm : LeftArm;

    public FootPose Leg(Side side) => side.Sign > 0 ? RightLeg : LeftLeg;
}

/// <param name="Hand">Outwards, up and forwards from the neck, turning with the chest: that is what swings hands in arcs.</param>
/// <param name="Elbow">In the same space, a pull on the way that the elbow would point by itself.</param>
/// <param name="Palm">The way that the palm faces. At no length the hand simply follows the forearm.</param>
/// <param name="Grip">At 1 the hand is on the bat. The left one leads, and the bat is where it is.</param>
readonly record struct ArmPose(Vector3 Hand, Vector3 Elbow, Vector3 Palm, float Grip);

/// <param name="Place">Under the ankle, if the foot lay flat.</param>
/// <param name="Heel">Degrees by which the heel is raised around the toes.</param>
readonly record struct FootPose(Vector3 Place, float Yaw, float Heel);
