using Baseball.Content.Figures;
using Baseball.Platform.Animation;

namespace Baseball.Content.Clips;

/// <summary>Works out the bones for a pose, on a skeleton of its own that starts at rest.</summary>
sealed class Poser
{
    /// <summary>Degrees by which a shoulder rises and comes forward for each unit that its hand does.</summary>
    const float Shrug = 12;

    const float ShoulderRoom = 0.95f;

    static readonly Vector3 Toes = new(0, 0, 0.5f);

    readonly Skeleton skeleton = new();

    public Poser() => Model = new Node("Model", skeleton.Root);

    public Node Model { get; }

    public void Strike(in Pose pose, bool hasBall)
    {
        skeleton.Pelvis.At(pose.HipsPlace).Turned(pose.PelvisRotation);
        skeleton.Spine.Rotation = pose.SpineRotation;
        skeleton.Chest.Rotation = pose.ChestRotation;
        skeleton.Head.Rotation = Rotations.Euler(pose.HeadTurn);
        skeleton.HeldBall.IsActive = hasBall;
        Step(Side.Right, pose.RightLeg);
        Step(Side.Left, pose.LeftLeg);
        Reach(Side.Right, pose);
        Reach(Side.Left, pose);
    }

    public void Mirror()
    {
        skeleton.Pelvis.LocalPosition = Side.Left.Of(skeleton.Pelvis.LocalPosition);
        foreach (var bone in (Node[])[skeleton.Pelvis, skeleton.Spine, skeleton.Chest, skeleton.Head]) Swap(bone, bone);
        Swap(skeleton.Arm(Side.Right).Upper.Parent!, skeleton.Arm(Side.Left).Upper.Parent!);
        Swap(skeleton.Arm(Side.Right), skeleton.Arm(Side.Left));
        Swap(skeleton.Leg(Side.Right), skeleton.Leg(Side.Left));
    }

    static void Swap(Limb a, Limb b)
    {
        Swap(a.Upper, b.Upper);
        Swap(a.Lower, b.Lower);
        Swap(a.End, b.End);
    }

    static void Swap(Node a, Node b) =>
        (a.LocalRotation, b.LocalRotation) = (Side.Left.Of(b.LocalRotation), Side.Left.Of(a.LocalRotation));

    /// <summary>The knee is a hinge that points the way the foot does.</summary>
    void Step(Side side, FootPose foot)
    {
        var (leg, heading, turn) = (skeleton.Leg(side), Rotations.Euler(0, foot.Yaw, 0), Rotations.Euler(foot.Heel, foot.Yaw, 0));
        var ankle = foot.Place + heading.Rotate(Toes) + turn.Rotate(new Vector3(0, Joints.Ankle.Y, 0) - Toes);
        leg.Upper.Rotation = heading;
        leg.Reach(ankle, Vector3.Cross(ankle - leg.Upper.Position, heading.Rotate(Vector3.UnitX)));
        leg.End.Rotation = turn;
    }

    void Reach(Side side, in Pose pose)
    {
        var (arm, limb) = (pose.Arm(side), skeleton.Arm(side));
        var hand = Vector3.Lerp(side.Of(ClearOfShoulder(arm.Hand)), Side.Left.Of(pose.LeftArm.Hand), arm.Grip);
        limb.Upper.Parent!.Turned(side.Of(Rotations.Euler(0, -hand.Z * Shrug, MathF.Max(0, hand.Y) * Shrug)));
        var elbow = skeleton.Chest.Rotation.Rotate(side.Of(NaturalElbow(hand.Y) + arm.Elbow)).Normalized();
        var wrist = skeleton.Neck.ToWorld(hand);
        var grip = arm.Grip > 0 ? OnBat(side, pose, Vector3.Lerp(limb.Upper.Position, wrist, 0.4f) + elbow / 2) : default;
        limb.Reach(Vector3.Lerp(wrist, grip.Wrist, arm.Grip), elbow);
        var free = FreeHand(side, arm, elbow);
        limb.End.Rotation = arm.Grip > 0 ? Quaternion.Slerp(free, grip.Turn, arm.Grip) : free;
    }

    /// <summary>A hand on its way up or down goes round in front, where the straight way would fold the arm flat.</summary>
    static Vector3 ClearOfShoulder(Vector3 hand) =>
        hand + Vector3.UnitZ * MathF.Max(0, ShoulderRoom - Vector3.Distance(hand, Joints.Shoulder - Joints.Neck));

    /// <summary>Out, down and back, and coming forward as the hand is raised.</summary>
    static Vector3 NaturalElbow(float handHeight) => new(0.7f, -0.6f, 0.6f * Math.Clamp(handHeight + 0.6f, 0, 1.5f) - 0.5f);

    /// <summary>A fist around the handle, with the wrist towards where the elbow will be.</summary>
    (Vector3 Wrist, Quaternion Turn) OnBat(Side side, in Pose pose, Vector3 elbow)
    {
        var bat = Rotations.Euler(-pose.BatAim.Y, pose.BatAim.X, 0).Rotate(Vector3.UnitZ);
        var fist = skeleton.Neck.ToWorld(Side.Left.Of(pose.LeftArm.Hand)) + bat * (Joints.HalfGrip * side.Sign);
        // A bat in line with the forearm leaves the fist free to spin, so a level one is held from above.
        var fromAbove = -Vector3.UnitY * 0.7f * Ease.Linear(1 - bat.Y * 1.3f);
        var turn = Rotations.Look((fist - elbow + fromAbove).OnPlane(bat), bat);
        return (fist - turn.Rotate(side.Of(Joints.Grip)), turn);
    }

    Quaternion FreeHand(Side side, ArmPose arm, Vector3 elbow)
    {
        var limb = skeleton.Arm(side);
        var forearm = (limb.End.Position - limb.Lower.Position).Normalized();
        var hinge = Vector3.Cross(limb.End.Position - limb.Upper.Position, elbow);
        var neutral = Rotations.Look(forearm, Vector3.Cross(forearm, hinge));
        if (arm.Palm == Vector3.Zero) return neutral;
        var palm = arm.Palm.Normalized();
        var fingers = (forearm + Vector3.UnitY * 0.25f).OnPlane(palm);
        var facing = Rotations.Look(fingers, Vector3.Cross(fingers, palm * -side.Sign));
        return Quaternion.Slerp(neutral, facing, Ease.Linear(arm.Palm.Length()));
    }
}
