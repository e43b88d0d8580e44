namespace Baseball.Content.Figures;

/// <summary>Where the joints of every figure are at rest: standing on y 0 and facing +z, with the arms held out.</summary>
static class Joints
{
    /// <summary>Degrees from hanging down. Half way to everywhere that an arm goes, so that its skin never twists far.</summary>
    public const float ArmSpread = 55;

    public const float UpperArmLength = 0.82f, ForearmLength = 0.78f;

    public static readonly Vector3 Pelvis = new(0, 2.5f, 0), Spine = new(0, 2.8f, 0), Chest = new(0, 3.25f, 0);
    public static readonly Vector3 Neck = new(0, 3.72f, 0), Head = new(0, 4.1f, 0);
    public static readonly Vector3 Hip = new(0.29f, 2.42f, 0), Knee = new(0.29f, 1.33f, 0), Ankle = new(0.29f, 0.28f, 0);
    public static readonly Vector3 AlongArm = Rotations.Euler(0, 0, ArmSpread).Rotate(-Vector3.UnitY);
    public static readonly Vector3 Collar = new(0.15f, 3.72f, 0), Shoulder = new(0.62f, 3.63f, 0);
    public static readonly Vector3 Elbow = Shoulder + AlongArm * UpperArmLength, Wrist = Elbow + AlongArm * ForearmLength;

    /// <summary>A right hand's fingers run along its +z, its thumb is at +y and its palm faces −x.</summary>
    public static readonly Quaternion HandTurn = Rotations.Look(AlongArm, Vector3.UnitZ);

    /// <summary>In a right hand's space: the middle of the fist, of a held ball and of a glove's pocket.</summary>
    public static readonly Vector3 Grip = new(-0.07f, 0, 0.25f), HeldBall = new(-0.2f, 0, 0.3f);
    public static readonly Vector3 Pocket = new(-0.18f, 0.04f, 0.42f);

    /// <summary>From the middle of either fist to the point between the two on a bat.</summary>
    public const float HalfGrip = 0.18f;

    /// <summary>The middle of the skull, from the head's joint.</summary>
    public static readonly Vector3 Skull = new(0, 0.47f, 0.05f);
}
