using Baseball.Content.Figures;
using Baseball.Platform.Animation;

namespace Baseball.Content.Clips;

/// <summary>A way of running. A foot on the ground goes back exactly as fast as the stride carries the body on.</summary>
/// <param name="Stride">The ground that two steps cover.</param>
/// <param name="Contact">The share of the cycle for which each foot is down.</param>
/// <param name="Effort">1 is flat out: it scales lean, knee lift and arm swing.</param>
sealed record RunCycle(string Name, float Stride, float Contact, float Effort)
{
    const float Length = 0.6f, Track = 0.26f, ToeOff = 48;

    /// <summary>The share of its way on the ground that a foot lands ahead of the body.</summary>
    const float Ahead = 0.3f;

    public static RunCycle Jog { get; } = new(nameof(Jog), Stride: 4.6f, Contact: 0.36f, Effort: 0.5f);
    public static RunCycle Sprint { get; } = new(nameof(Sprint), Stride: 7.8f, Contact: 0.25f, Effort: 1);

    public Motion Motion => new(Name, Length, time => PoseAt(time / Length)) { Loops = true, Rate = Motion.Fast };

    /// <summary>The same legs under other arms.</summary>
    public Motion Carrying(string name, Func<Pose, Pose> change) =>
        Motion.With((pose, _) => change(pose), 1) with { Name = name };

    public State AsState(Clip clip) => new(clip) { Stride = Stride };

    /// <summary>The right foot lands at phase 0.</summary>
    Pose PoseAt(float phase)
    {
        // 1 when the right leg is furthest forward, just before it lands.
        float swing = MathF.Cos((phase + 0.1f) * MathF.Tau), bounce = -MathF.Cos((phase - Contact / 2) * 2 * MathF.Tau);
        var body = Stances.Standing.Hips(0, 2.39f - 0.06f * Effort + 0.1f * bounce, 0).Pelvis(14 * Effort, -10 * swing)
            .Chest(26 * Effort - 2 * bounce, 17 * Effort * swing).Head(4 * Effort - 1.5f * bounce);
        return body with
        {
            RightLeg = Foot(Side.Right, phase),
            LeftLeg = Foot(Side.Left, (phase + 0.5f) % 1),
            RightArm = Arm(-swing),
            LeftArm = Arm(swing),
        };
    }

    ArmPose Arm(float forward)
    {
        var (sin, cos) = MathF.SinCos(0.8f + forward * (0.35f + 0.7f * Effort));
        Vector3 hand = new(0.74f - 0.2f * forward, -cos * 1.15f, sin * 1.1f), elbow = new(-0.4f, 0.3f - 0.6f * forward, -0.6f);
        return new ArmPose(hand, elbow, Palm: default, Grip: 0);
    }

    FootPose Foot(Side side, float phase)
    {
        var (z, lift, heel) = phase < Contact ? Planted(phase / Contact) : InTheAir((phase - Contact) / (1 - Contact));
        return new FootPose(new(side.Sign * Track, lift, z), Yaw: 0, heel);
    }

    (float Z, float Lift, float Heel) Planted(float t) => (Stride * Contact * (Ahead - t), 0, ToeOff * Ease.In(2 * t - 1));

    /// <summary>The foot trails on, folds up behind, and reaches out past the place where it will land.</summary>
    (float Z, float Lift, float Heel) InTheAir(float t)
    {
        float overshoot = Stride * (1 - Contact) * 0.6f * t * (1 - t) * (1 - 2 * t);
        float trail = 0.9f * Effort * (1 - t) * float.SinPi(t), fold = 50 * Effort * float.SinPi(Ease.Linear(t * 1.3f));
        float z = Stride * Contact * (Ahead - 1 + Ease.InOut(t)) - overshoot - trail;
        return (z, (0.1f + 0.7f * Effort) * float.SinPi(t), ToeOff * (1 - Ease.InOut(t)) + fold);
    }
}
