using Baseball.Platform.Scenes;

namespace Baseball.Platform.Animation;

/// <summary>
/// Poses a whole figure, after the animator, from tracked points: the pelvis goes where its target is, the head turns as its
/// target does, and each hand reaches for its own. A part whose target is missing is left to the animation.
/// </summary>
public sealed class BodyIk : Component
{
    public required Node Pelvis { get; init; }
    public required Node Head { get; init; }
    public required Limb LeftArm { get; init; }
    public required Limb RightArm { get; init; }

    public Node? PelvisTarget { get; set; }
    public Node? HeadTarget { get; set; }
    public Node? LeftHandTarget { get; set; }
    public Node? RightHandTarget { get; set; }

    protected internal override void OnPose()
    {
        if (PelvisTarget.Exists()) Pelvis.Position = PelvisTarget.Position;
        if (HeadTarget.Exists()) Head.Rotation = HeadTarget.Rotation;
        Reach(LeftArm, LeftHandTarget, -1);
        Reach(RightArm, RightHandTarget, 1);
    }

    /// <summary>Elbows hang down and a little out, as a standing player's do.</summary>
    void Reach(Limb arm, Node? target, float outwards)
    {
        if (target.Exists()) arm.Reach(target.Position, Vector3.Transform(new(outwards * 0.5f, -1, 0), Node.Rotation));
    }
}
