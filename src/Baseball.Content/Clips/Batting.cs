namespace Baseball.Content.Clips;

/// <summary>A right-handed batter at work. He faces the plate along +z, and the pitch comes from his −x.</summary>
static class Batting
{
    /// <summary>From "Swing" to the sweet spot's crossing the plate.</summary>
    const float Contact = 5f / Clock.FramesPerSecond;

    /// <summary>From the computer pitcher's first move to a little after his release.</summary>
    const float PitchComes = 3.3f;

    const int WaggleRate = 15;

    public static readonly Pose Stance = Stances.Standing.Hips(0.12f, 2.2f, -0.52f).Pelvis(18, 2).Chest(17, 10).Head(4, -64, -3)
        .LeftFoot(-0.85f, -0.3f, -12).RightFoot(0.8f, -0.3f, 6).Left(-0.55f, 0, 0.9f).LeftElbow(-0.4f, -0.6f, 0.6f)
        .RightElbow(0.8f, 0.3f, 0).Bat(128, 52);

    /// <summary>Coiled over the back leg.</summary>
    static readonly Pose Loaded = Stance.Hips(0.3f, 2.18f, -0.52f).Pelvis(18, 12).Chest(18, 22).LeftFoot(-0.8f, -0.3f, 0, 24)
        .Left(-0.68f, 0.05f, 0.68f).Bat(150, 52);

    static readonly Pose Launch = Loaded.Hips(0, 2.08f, -0.5f).Pelvis(16, -12).Chest(20, 12).LeftFoot(-1.1f, -0.3f, -30)
        .Bat(135, 42);

    /// <summary>Hips open and hands inside, with the barrel still trailing.</summary>
    static readonly Pose Lagging = Launch.Hips(-0.1f, 2.05f, -0.45f).Pelvis(10, -45).Chest(18, -22, -10).Head(14, -55)
        .RightFoot(0.8f, -0.3f, -25, 22).LeftAt(0.1f, 3.05f, 0.62f).RightElbow(-0.3f, -0.6f, 0).LeftElbow(0, 0.5f, 0.5f)
        .Bat(78, 12);

    static readonly Pose Meeting = Lagging.Hips(-0.18f, 2.08f, -0.42f).Pelvis(2, -68).Chest(6, -55, -20).Head(18, -35)
        .RightFoot(0.85f, -0.4f, -55, 42).LeftAt(-0.55f, 3.08f, 0.61f).Bat(5, -3);

    static readonly Pose Extended = Meeting.Pelvis(-2, -82).Chest(-2, -92, -18).Head(10, -55).RightFoot(0.85f, -0.45f, -70, 55)
        .Left(0, -0.3f, 1.5f).Elbows(0, 0, 0).Bat(-78, 6);

    static readonly Pose Wrapping = Extended.Hips(-0.2f, 2.18f, -0.42f).Pelvis(-4, -90).Chest(-8, -125, -10).Head(-2, -85)
        .LeftFoot(-1.1f, -0.3f, -50).Left(0.5f, 0.1f, 1).RightElbow(-0.4f, -0.4f, 0.6f).Bat(-195, 28);

    static readonly Pose Admiring = Wrapping.Hips(-0.2f, 2.24f, -0.42f).Chest(-10, -135, -4).Head(-12, -92)
        .Left(0.68f, 0.2f, 0.62f).Bat(-285, 8);

    /// <summary>Upright, with the bat held up in front: the way back from anywhere.</summary>
    public static readonly Pose Easy = Stance.Hips(0, 2.34f, -0.4f).Pelvis(6, -15).Chest(6, -25).Left(0, -0.65f, 0.95f)
        .Elbows(0, 0, 0).Bat(-20, 70);

    public static Motion Waiting => Waggling(Motion.Idle(
        nameof(Waiting), 4.8f,
        Stance,
        Stance.Shifted(-0.1f, 0.03f),
        Stance.Shifted(0.06f, -0.04f),
        Stance.Shifted(-0.08f, 0)), 4, 9);

    /// <summary>Three ways of being ready for a pitch that may come at any time: still, bouncing and deep.</summary>
    public static Motion[] Sets =>
    [
        Waggling(Motion.Idle("Still", 2.4f, Loaded, Loaded.Shifted(-0.05f, 0)), 2, 5),
        Waggling(Motion.Idle("Bouncing", 1, Stance, Loaded.Shifted(-0.05f, -0.08f)), 1, 12),
        Waggling(Motion.Idle(
            "Deep", 2.4f, Stance.Shifted(0, -0.25f, -0.1f).Chest(28, 14), Loaded.Shifted(0, -0.22f, -0.1f).Chest(28, 20)), 3, 8),
    ];

    /// <summary>
    /// In step with the computer's wind-up: he points the bat at the pitcher, settles, and strides as the ball comes.
    /// </summary>
    public static Motion Timing => Waggling(Motion.Through(
        nameof(Timing),
        (0, Stance),
        (0.45f, Easy.Left(0.1f, -0.75f, 1.25f).Bat(-15, 8)),
        (0.8f, Easy.Left(0.35f, -0.5f, 1.3f).Bat(-62, 28)),
        (1.35f, Stance),
        (1.9f, Stance.Shifted(-0.1f, 0.02f)),
        (PitchComes - 0.75f, Stance.Shifted(0.05f, -0.04f)),
        (PitchComes - 0.2f, Loaded.LeftFoot(-0.55f, -0.3f, 10, 25, 0.4f)),
        (PitchComes + 0.2f, Launch.Shifted(0.15f, 0.04f).Pelvis(17, 2).Bat(148, 50)),
        (PitchComes + 0.8f, Launch.Shifted(0.1f, 0.04f).Bat(140, 50)),
        (PitchComes + 1.15f, Stance.Head(14, 20).LeftFoot(-0.95f, -0.3f, -20, 10, 0.12f)),
        (PitchComes + 1.7f, Stance)), 5, 6);

    public static Motion Swing => Motion.Through(
        nameof(Swing),
        (0, Launch),
        (Contact * 0.55f, Lagging),
        (Contact, Meeting),
        (0.135f, Extended),
        (0.22f, Wrapping),
        (0.36f, Admiring),
        (0.68f, Admiring.Shifted(0, 0.03f).Chest(-8, -128).Bat(-275, 14)),
        (0.98f, Easy.Pelvis(4, -45).Chest(2, -65).LeftFoot(-1.1f, -0.3f, -35).Bat(-130, 72)),
        (1.2f, Easy.Chest(12, -10).Left(-0.3f, -0.35f, 0.9f).LeftFoot(-0.95f, -0.3f, -20, 10, 0.12f).Bat(30, 82)),
        (1.45f, Stance)).Quick();

    public static Motion CheckSwing => Motion.Through(
        nameof(CheckSwing),
        (0, Launch),
        (0.1f, Lagging),
        (0.22f, Lagging.Chest(18, -30, -10).Bat(58, 14)),
        (0.4f, Lagging.Bat(72, 24)),
        (0.9f, Stance)).Quick();

    /// <summary>The bat's tip draws small circles.</summary>
    static Motion Waggling(Motion motion, int circles, float degrees) => (motion with { Rate = WaggleRate }).With(
        (pose, turn) => pose with { BatAim = pose.BatAim + new Vector2(float.Sin(turn), 0.7f * (float.Cos(turn) - 1)) * degrees },
        circles);
}
