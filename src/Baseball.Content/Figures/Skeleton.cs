/*
 * Builds a fresh tree of named joints for one figure from the whole-body places in Joints. The
 * constructor works from the root outwards, trunk before limbs, because each joint is placed
 * relative to a parent that is already attached. Arms hang from the neck through a collar and legs
 * from the pelvis, the left ones using the right ones' measures mirrored by Side. Bones then lists
 * the joints in the order that the Bone enum counts on.
 */
using Baseball.Platform.Animation;

namespace Baseball.Content.Figures;

/// <summary>The bones that carry skin, in the order of <see cref="Skeleton.Bones"/>. Those of the left limbs follow.</summary>
enum Bone { Pelvis, Spine, Chest, Head, UpperArm, Forearm, Hand, Thigh, Calf, Foot }

/// <summary>A new set of the bones that all figures have, which is why any of them can play any clip.</summary>
sealed class Skeleton
{
    /// <summary>
    /// Added to the Bone value of a limb's joint, this gives the left one's index in Bones: Hand is
    /// 6, so the left hand is at 6 + 6 = 12.
    /// </summary>
    public const int BonesPerSide = 6;

    const string Prefix = "Bip001";

    readonly (Limb Arm, Limb Leg) right, left;

    public Skeleton()
    {
        Pelvis = Joint(Root, "Pelvis", Joints.Pelvis);
        Spine = Joint(Pelvis, "Spine", Joints.Spine);
        Chest = Joint(Spine, "Spine1", Joints.Chest);
        Neck = Joint(Chest, "Neck", Joints.Neck);
        Head = Joint(Neck, "Head", Joints.Head);
        (right, left) = ((NewArm(Side.Right), NewLeg(Side.Right)), (NewArm(Side.Left), NewLeg(Side.Left)));
        right.Arm.End.With(new Node("BallStart", HeldBall).At(Joints.HeldBall));
        left.Arm.End.With(new Node("Glove").At(Side.Left.Of(Joints.Pocket)));
    }

    public Node Root { get; } = new(Prefix);
    public Node Pelvis { get; }
    public Node Spine { get; }
    public Node Chest { get; }
    public Node Neck { get; }
    public Node Head { get; }

    /// <summary>Shown by the clips in which a pitcher has the ball.</summary>
    public Node HeldBall { get; } = new Node("HeldBall").Hidden();

    /// <summary>
    /// The neck and the collars are left out, though they still move what hangs from them.
    /// </summary>
    public Node[] Bones =>
        [Pelvis, Spine, Chest, Head, .. Side.Both.SelectMany(side => BonesOf(Arm(side)).Concat(BonesOf(Leg(side))))];

    public Limb Arm(Side side) => (side.Sign > 0 ? right : left).Arm;

    public Limb Leg(Side side) => (side.Sign > 0 ? right : left).Leg;

    public static Node[] BonesOf(Limb limb) => [limb.Upper, limb.Lower, limb.End];

    Limb NewArm(Side side)
    {
        var collar = Joint(Neck, $"{side.Letter} Clavicle", side.Of(Joints.Collar));
        var arm = NewLimb(collar, side, ("UpperArm", Joints.Shoulder), ("Forearm", Joints.Elbow), ("Hand", Joints.Wrist));
        arm.End.Turned(side.Of(Joints.HandTurn));
        return arm;
    }

    Limb NewLeg(Side side) => NewLimb(Pelvis, side, ("Thigh", Joints.Hip), ("Calf", Joints.Knee), ("Foot", Joints.Ankle));

    static Limb NewLimb(Node parent, Side side, params (string Name, Vector3 Place)[] joints)
    {
        // The lambda reassigns parent, so each joint hangs from the one before it: thigh from
        // pelvis, calf from thigh, foot from calf.
        Node[] bones = [.. joints.Select(joint => parent = Joint(parent, $"{side.Letter} {joint.Name}", side.Of(joint.Place)))];
        return new Limb(bones[0], bones[1], bones[2]);
    }

    static Node Joint(Node parent, string name, Vector3 place)
    {
        var joint = new Node($"{Prefix} {name}").At(place - parent.Position);
        parent.With(joint);
        return joint;
    }
}
