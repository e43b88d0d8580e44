using static Baseball.Content.Clips.Stances;

namespace Baseball.Content.Clips;

/// <summary>
/// A pitcher's own way of getting to the top of his leg kick. From there on all pitch alike, so one timing fits all.
/// </summary>
/// <param name="Ritual">Four poses, evenly apart in time, between standing on the rubber and turning side on.</param>
/// <param name="Kick">The top of the kick.</param>
sealed record PitchStyle(Pose[] Ritual, Pose Kick)
{
    public static readonly Pose OnRubber = Gathered.Hips(0, 2.45f, -0.6f).Pelvis(0).Chest(2).Feet(0.38f, -0.6f)
        .Left(0.55f, -1.15f, 0.65f).Right(0.95f, -1.4f, 0.3f);

    /// <summary>Peering over the glove.</summary>
    public static readonly Pose Set = OnRubber.Left(0.3f, -0.35f, 0.8f).Right(0.28f, -0.3f, 0.72f).Glove(0.7f, 0, -0.7f).Head(5);

    static readonly Pose RockedBack = Set.Hips(-0.25f, 2.4f, -0.9f).LeftFoot(-0.6f, -1.25f, -10).Chest(-6);
    static readonly Pose Overhead = RockedBack.Chest(-10).Hands(0.36f, 1.45f, 0.45f).Elbows(0.8f, 0, 0.3f).Glove(1, 0, 0);
    static readonly Pose ReadingSign = OnRubber.Hips(0, 2.25f, -0.85f).Pelvis(30).Chest(42).Head(0).LeftAt(-0.55f, 1.95f, 0.1f)
        .Right(0.45f, -1.1f, -0.6f);

    static readonly Pose KneeUp = Throwing.Pivoted.Hips(0.05f, 2.48f, -0.62f).Pelvis(-8, 100).Chest(4, 98).Head(0, 14)
        .LeftFoot(0.75f, -0.45f, 100, 35, 1.35f).Left(0.35f, -0.3f, 0.8f).Right(0.22f, -0.28f, 0.75f);

    /// <summary>Hands over the head, as it is taught.</summary>
    public static PitchStyle Textbook { get; } = new([Set, Set.Head(14), RockedBack.Hands(0.3f, 0.3f, 1), Overhead], KneeUp);

    /// <summary>Shakes off a sign, heaves a sigh and hardly lifts his leg.</summary>
    public static PitchStyle Weary { get; } = new(
        [
            ReadingSign.Head(0, -22),
            ReadingSign.Head(0, 22),
            Set.Chest(-10).Head(-12).Hands(0.3f, 0, 1.05f),
            Set.Shifted(0, -0.1f).Chest(8).Hands(0.3f, -0.55f, 0.95f),
        ],
        KneeUp.Chest(12, 92).LeftFoot(0.6f, -0.3f, 90, 25, 0.8f).Hands(0.3f, -0.45f, 0.95f));

    /// <summary>Swings both arms back and up, and points her toe at the sky.</summary>
    public static PitchStyle HighKick { get; } = new(
        [
            Set,
            OnRubber.Shifted(0, -0.15f, -0.1f).Pelvis(16).Chest(26).Hands(0.9f, -1.2f, -0.8f),
            RockedBack.Hands(0.5f, -0.2f, 1.4f),
            Overhead,
        ],
        KneeUp.Pelvis(-28, 85).Chest(-12, 92).LeftFoot(1.55f, -0.15f, 80, -75, 3.1f).Hands(0.3f, 0.1f, 0.8f));

    /// <summary>Rolls his shoulders, stretches, and shows the batter his number.</summary>
    public static PitchStyle Corkscrew { get; } = new(
        [
            OnRubber.Chest(4, -12, 9).Head(6, 0, -14).Hands(1.25f, -1.2f, 0.3f),
            OnRubber.Chest(4, 12, -9).Head(6, 0, 14).Hands(1.25f, -1.2f, 0.3f),
            Overhead,
            Overhead.Chest(-18).Shifted(0, 0.04f),
        ],
        KneeUp.Pelvis(-4, 135).Chest(12, 155).Head(4, 60).LeftFoot(0.55f, -1.15f, 140, 35, 1.3f));

    /// <summary>Cranks his arm round like a clock's hand, a quarter at a time.</summary>
    public static PitchStyle Clockwork { get; } = new(
        [
            Set.Right(0.7f, 0, 1.6f).Head(0, 30),
            Set.Right(0.9f, 1.6f, 0).Head(0, -30),
            Set.Right(2.2f, 0, 0).Head(0, 0, 18),
            Set.Hands(1.4f, 0.8f, 0).Head(0),
        ],
        KneeUp.Pelvis(0, 90).Chest(0, 90).Head(0).LeftFoot(1.1f, -0.35f, 90, 0, 1.1f))
    { Ticks = true };

    /// <summary>Snaps from pose to pose and holds each.</summary>
    public bool Ticks { get; init; }
}
