using Baseball.Content.Figures;
using Baseball.Platform.Animation;

namespace Baseball.Content.Clips;

/// <summary>A way of running. A foot on the ground goes back exactly as fast as the stride carries the body on.</summary>
/// <param name="Stride">The ground that two steps cover.</param>
/// <param name="Contact">The share of the cycle for which each foot is down.</param>
/// <param name="Effort">1 is flat out: it scales lean, knee lift and arm swing.</param>
sealed record RunCycle(string Name, float Stride, float Contact, float Effort)
{
    const float Length = 0.6f, ToeOff = 48;

    /// <summary>The share of its way on the ground that a foot lands ahead of the body.</summary>
    const float Ahead = 0.3f;

    public static RunCycle Jog { get; } = new(nameof(Jog), Stride: 4.6f, Contact: 0.36f, Effort: 0.5f);
    public static RunCycle Sprint { get; } = new(nameof(Sprint), Stride: 7.8f, Contact: 0.25f, Effort: 1);

    public Motion Motion => new(Name, Length, time => PoseAt(time / Length)) { Loops = true, Rate = Motion.Fast };

    /// <summary>The same legs under other arms.</summary>
    public Motion Carrying(string name, Func<Pose, Pose> change) => Motion.With((pose, _) => change(pose), 1) with { Name = name };

    public State AsState(Clip clip) => new(clip) { Stride = Stride };

    /// <summary>The right foot lands at phase 0.</summary>
    Pose PoseAt(float phase)
    {
        // 1 when the right leg is furthest forward, just before it lands.
        float swing = MathF.Cos((phase + 0.1f) * MathF.Tau), bounce = -MathF.Cos((phase - Contact / 2) * 2 * MathF.Tau);
        var body = Stances.Standing.Hips(0, 2.39f - 0.06f * Effort + 0.1f * bounce, 0).Pelvis(14 * Effort, -10 * swing)
            .Chest(26 * Effort - 2 * bounce, 17 * Effort * swing).Head(4 * Effort - 1.5f * bounce);
        return body with { RightLeg = Foot(Side.Right, phase), LeftLeg = Foot(Side.Left, (phase + 0.5f) % 1), RightArm = Arm(-swing), LeftArm = Arm(swing) };
    }

    ArmPose Arm(float forward)
    {
        var (sin, cos) = MathF.SinCos(0.8f + forward * (0.35f + 0.7f * Effort));
        return new ArmPose(new Vector3(0.74f - 0.2f * forward, -cos * 1.15f, sin * 1.1f), new Vector3(-0.4f, 0.3f - 0.6f * forward, -0.6f), default, 0);
    }

    FootPose Foot(Side side, float phase)
    {
        float ground = Stride * Contact, x = side.Sign * 0.26f;
        if (phase < Contact) return new FootPose(new(x, 0, ground * Ahead - Stride * phase), 0, ToeOff * Ease.In(phase / Contact * 2 - 1));
        // In the air it trails on, folds up behind, and reaches out past the place where it will land.
        float t = (phase - Contact) / (1 - Contact), overshoot = Stride * (1 - Contact) * 0.6f * t * (1 - t) * (1 - 2 * t);
        float trail = 0.9f * Effort * (1 - t) * MathF.Sin(t * MathF.PI);
        float z = ground * (Ahead - 1 + Ease.InOut(t)) - overshoot - trail, lift = (0.1f + 0.7f * Effort) * MathF.Sin(t * MathF.PI);
        return new FootPose(new(x, lift, z), 0, ToeOff * (1 - Ease.InOut(t)) + 50 * Effort * MathF.Sin(MathF.Min(1, t * 1.3f) * MathF.PI));
    }
}
