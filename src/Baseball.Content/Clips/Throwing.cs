using static Baseball.Content.Clips.Stances;

namespace Baseball.Content.Clips;

/// <summary>The overarm throw along +z that pitches and throws to a base both end in.</summary>
static class Throwing
{
    /// <summary>From "BaseThrow" to the ball's leaving the hand.</summary>
    const float BaseRelease = 0.5f;

    /// <summary>Side on, with the weight on the back foot.</summary>
    public static readonly Pose Pivoted = Gathered.Hips(0.05f, 2.38f, -0.55f).Pelvis(4, 75).Chest(6, 70).Head(0, 8)
        .RightFoot(0.1f, -0.65f, 80).LeftFoot(-0.15f, 0.1f, 60, 25);

    /// <summary>Falling towards the target, hips first, as the hands part.</summary>
    public static readonly Pose Driving = Pivoted.Hips(0.05f, 2.08f, -0.15f).Pelvis(14, 85, -6).Chest(16, 95, -10)
        .LeftFoot(0.1f, 1.05f, 50, 0, 0.4f).Left(1.45f, -0.45f, 0.65f).Glove(0.6f, -0.6f, 0.3f).Right(1.35f, -1.15f, 0.1f);

    static readonly Pose Landed = Driving.Hips(0, 1.9f, 0.3f).Pelvis(8, 50).Chest(2, 88, -8).Head(0, 4).LeftFoot(-0.3f, 1.55f, 10)
        .RightFoot(0.1f, -0.65f, 65, 15).Left(1.85f, 0, 0.4f).Right(1.55f, 0.6f, -0.3f).RightElbow(0.5f, -0.3f, -0.6f);

    static readonly Pose Cocked = Landed.Hips(-0.05f, 1.9f, 0.45f).Pelvis(6, 8).Chest(-6, 32, 8).RightFoot(0.1f, -0.65f, 35, 40)
        .Left(1, -0.4f, 0.85f).Glove(1, 0, -0.3f).Right(1.2f, 0.75f, -0.6f).RightElbow(1, 0.2f, 0.6f);

    static readonly Pose Letting = Cocked.Hips(-0.1f, 1.95f, 0.55f).Pelvis(12, -12).Chest(16, -12, 16).Head(4, 0, 6)
        .RightFoot(0.15f, -0.6f, 12, 62).Left(0.85f, -0.85f, 0.45f).RightAt(0.98f, 4.3f, 0.85f).RightElbow(1, 0, 0);

    static readonly Pose Extended = Letting.Hips(-0.15f, 2, 0.75f).Pelvis(28, -22).Chest(44, -34, 12).Head(10)
        .RightFoot(0.25f, -0.85f, 5, 80, 0.2f).Right(0.55f, 0.35f, 1.6f).RightElbow(0.5f, 0.6f, 0);

    static readonly Pose Finished = Extended.Hips(-0.2f, 2.15f, 1).Pelvis(52, -30).Chest(68, -55, 4).Head(18, -6)
        .RightFoot(0.7f, -1.65f, 0, 135, 1.75f).Right(-0.35f, -0.85f, 1.05f).Left(1, -0.9f, -0.3f);

    static readonly Pose SquaredUp = Ready.Hips(0.25f, 2.1f, 0.95f).LeftFoot(-0.3f, 1.55f, 10).RightFoot(0.95f, 0.95f, 15);

    public static Motion ToBase => Motion.Through("BaseThrow",
    [
        (0, Gathered),
        (0.13f, Pivoted.LeftFoot(-0.1f, 0.2f, 60, 20, 0.45f)),
        (0.26f, Driving),
        .. Delivery(BaseRelease, Gathered, haste: 1.4f),
    ]).Quick();

    /// <summary>From the front foot's landing, through the release at a given moment, to a stance back on the spot.</summary>
    public static (float, Pose)[] Delivery(float release, Pose end, float haste = 1) =>
    [
        (release - 0.14f, Landed),
        (release - 0.06f, Cocked),
        (release, Letting),
        (release + 0.06f, Extended),
        (release + 0.26f / haste, Finished),
        (release + 0.62f / haste, SquaredUp),
        (release + 0.95f / haste, SquaredUp.Shifted(0.1f, 0.1f, -0.1f)),
        (release + 1.15f / haste, SquaredUp.Hips(0.35f, 2.3f, 0.55f).Chest(16).LeftFoot(-0.35f, 0.6f, 0, 15, 0.3f)),
        (release + 1.35f / haste, end.Shifted(0.1f, -0.1f, 0.35f).RightFoot(0.95f, 0.95f, 15, 20)),
        (release + 1.6f / haste, end),
    ];
}
