using Baseball.Platform.Animation;

namespace Baseball.Content.Clips;

/// <summary>A base runner runs, or waits on his base with an itch to.</summary>
static class RunnerGraph
{
    static readonly Pose Leading = Stances.Standing.Hips(0, 2.15f, -0.2f).Pelvis(20).Chest(24).Feet(0.85f, splay: 14)
        .HandsAt(0.85f, 2.1f, 0.75f);

    public static AnimatorGraph Runner => field ??= Build(Motion.Idle(
        "Lead", 4.4f,
        Leading,
        Leading.Shifted(0.22f, -0.06f).Chest(26, 8, 4),
        Leading.Head(0, 40),
        Leading.Shifted(-0.14f, 0).Head(0, -10)).AsState());

    static AnimatorGraph Build(State lead) => new(lead, Runs.EmptyHanded.Between([lead], lead));
}
