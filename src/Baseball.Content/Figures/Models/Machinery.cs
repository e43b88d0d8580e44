/*
 * Builds the robot's head and limbs from rigid casings, tubes and balls. The head takes the same
 * face patch as a person's, so the robot's face comes from its texture. Each limb is two struts,
 * and each strut is tied to one bone, so that the casings turn at the joints without bending.
 */
using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures.Models;

/// <summary>What the robot has in place of a head, arms and legs.</summary>
static class Machinery
{
    static readonly Outline Can = new(
        new(0.6f, 0), new(0.52f, 0.3f), new(0.3f, 0.53f), new(0.15f, 0.57f), new(-0.45f, 0.57f), new(-0.53f, 0.55f),
        new(-0.59f, 0.46f), new(-0.6f, 0));

    public static void Head(MeshBuilder pen, Mould mould)
    {
        var head = pen.OnHead();
        mould.Loft(head, 20, Can, FaceSheet.Head);
        // On the chest, so the neck does not turn with the head.
        pen.On(Bone.Chest).In(FaceSheet.Hair).Tube(new(0, 3.85f, 0), new(0, 4.2f, 0), 0.17f, 0.17f, mould.Steps(8));
        foreach (var side in Side.Both) Aerial(side.Of(head).In(FaceSheet.White).At(0.62f, -0.1f, 0), mould);
    }

    public static void Limbs(MeshBuilder pen, Mould mould, Side side)
    {
        // Heights in the arm pen's space, where the shoulder is 0. The leg pen stands on the
        // ground, so there the joints' own Y serves.
        const float Elbow = -Joints.UpperArmLength, Wrist = Elbow - Joints.ForearmLength;
        var arm = pen.OnArm(side);
        Strut(arm.On(Bone.UpperArm, side), mould, -0.2f, Elbow, 0.15f, 0.14f);
        Strut(arm.On(Bone.Forearm, side), mould, Elbow, Wrist, 0.17f, 0.25f);
        var leg = pen.OnLeg(side);
        Strut(leg.On(Bone.Thigh, side), mould, Joints.Hip.Y, Joints.Knee.Y, 0.31f, 0.22f);
        Strut(leg.On(Bone.Calf, side), mould, Joints.Knee.Y, Joints.Ankle.Y, 0.2f, 0.3f);
    }

    static void Aerial(MeshBuilder ear, Mould mould)
    {
        mould.Blob(ear.Colored(Palette.Gold), 0.13f, 0.22f, 0.22f);
        ear.Colored(Palette.Steel).Tube(new(0.06f, 0, 0), new(0.22f, 0.8f, 0), 0.04f, 0.025f, 4);
        mould.Blob(ear.Colored(Look.Robot.Eyes).At(0.22f, 0.8f, 0), 0.1f, 0.1f, 0.1f, 6);
    }

    /// <summary>A rigid casing between two joints, with a dark ball for the lower one.</summary>
    static void Strut(MeshBuilder pen, Mould mould, float top, float bottom, float topRadius, float bottomRadius)
    {
        // From 0 to −1 with radii 0.2 and 0.3, the middle ring is at −0.5 with radius 0.265,
        // slightly fuller than the average. Rings must descend, so the joints have to be more than
        // 0.32 apart.
        mould.Loft(pen.In(FaceSheet.Skin), 12, new(
            new(top - 0.04f, 0), new(top - 0.07f, topRadius * 0.8f), new(top - 0.16f, topRadius),
            new((top + bottom) / 2, (topRadius + bottomRadius) * 0.53f),
            new(bottom + 0.16f, bottomRadius), new(bottom + 0.1f, bottomRadius * 0.85f), new(bottom + 0.09f, 0)));
        // The casing stops 0.09 above the joint, which leaves the ball showing.
        mould.Blob(pen.In(FaceSheet.Hair).At(0, bottom, 0), 0.18f, 0.18f, 0.18f);
    }
}
