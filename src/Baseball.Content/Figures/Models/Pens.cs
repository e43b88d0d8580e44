using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures.Models;

/// <summary>Pens that tie what they draw to bones, and map it onto a figure's textures.</summary>
static class Pens
{
    /// <summary>How far to each side of a joint its two bones share the skin.</summary>
    const float JointSoftness = 0.22f;

    extension(MeshBuilder pen)
    {
        public MeshBuilder On(Bone bone, Side? side = null) => pen.Each(vertex => Between(vertex, bone, bone, side, 0));

        public MeshBuilder OnTrunk() => pen.Each(vertex => vertex.Position.Y < Joints.Spine.Y + 0.2f
            ? Between(vertex, Bone.Pelvis, Bone.Spine, null, (vertex.Position.Y - Joints.Spine.Y + 0.2f) / 0.4f)
            : Between(vertex, Bone.Spine, Bone.Chest, null, (vertex.Position.Y - Joints.Chest.Y + 0.25f) / 0.5f));

        /// <summary>Stands at the shoulder, with the arm running down its −y.</summary>
        public MeshBuilder OnArm(Side side) => side.Of(pen).At(Joints.Shoulder).Turned(0, 0, Joints.ArmSpread)
            .Hinged(Bone.Chest, Bone.UpperArm, side, Joints.Shoulder, Joints.Elbow);

        /// <summary>Stands on the ground, under the hip.</summary>
        public MeshBuilder OnLeg(Side side) =>
            side.Of(pen).At(Joints.Hip.WithY(0)).Hinged(Bone.Pelvis, Bone.Thigh, side, Joints.Hip, Joints.Knee);

        public MeshBuilder OnFoot(Side side) => side.Of(pen).At(Joints.Ankle.WithY(0)).On(Bone.Foot, side);

        public MeshBuilder OnHand(Side side) => side.Of(pen).At(Joints.Wrist).Turned(Joints.HandTurn).On(Bone.Hand, side);

        /// <summary>Stands in the middle of the skull.</summary>
        public MeshBuilder OnHead() => pen.At(Joints.Head + Joints.Skull).On(Bone.Head);

        public MeshBuilder In(Patch patch) =>
            pen.Mapped(patch.Left, patch.Top, patch.Left + patch.Width, patch.Top + patch.Height);

        /// <summary>Darkens what faces away from a direction: the occlusion that a crease or an overhang would give.</summary>
        public MeshBuilder LitFrom(Vector3 direction, float darkest) => pen.Each(vertex => vertex with
        {
            Color = vertex.Color * float.Lerp(darkest, 1, Ease.InOut(Vector3.Dot(vertex.Normal, direction) * 0.6f + 0.7f)),
        });

        /// <summary>A limb that grows out of the trunk at one joint, and bends at another.</summary>
        MeshBuilder Hinged(Bone trunk, Bone upper, Side side, Vector3 root, Vector3 joint) => pen.Each(vertex =>
        {
            float length = Vector3.Distance(root, joint);
            float down = Vector3.Dot(side.Of(vertex.Position) - root, joint - root) / length;
            return down < length / 2
                ? Between(vertex, trunk, upper, side, down / (2 * JointSoftness) + 0.5f)
                : Between(vertex, upper, upper + 1, side, (down - length) / (2 * JointSoftness) + 0.5f);
        });
    }

    static Vertex Between(Vertex vertex, Bone first, Bone second, Side? side, float share) =>
        vertex with { Bone = NumberOf(first, side), NextBone = NumberOf(second, side), Blend = Ease.InOut(share) };

    static int NumberOf(Bone bone, Side? side) => (int)bone + (side == Side.Left && bone > Bone.Head ? Skeleton.BonesPerSide : 0);
}
