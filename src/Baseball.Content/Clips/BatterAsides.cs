/*
 * Builds a batter's motions between swings from key poses derived from Batting's Stance and Easy.
 * Habits and hurts begin and end in Stance, because BatterGraph fades back to that state when
 * their clips finish. The graph films both arrays, mirrored for left-handers, and picks a clip by
 * its place in the array, while Carrying is laid over each picture of a run instead.
 */
using static Baseball.Content.Clips.Batting;

namespace Baseball.Content.Clips;

/// <summary>What a batter does when he is not batting: his habits, being hit, and leaving with his bat.</summary>
static class BatterAsides
{
    /// <summary>The bat hangs from one hand.</summary>
    static readonly Pose Loose = Easy.Head(0, -40).Left(0.95f, -1.3f, 0.55f).Right(0.9f, -1.4f, 0.3f)
        .Bat(-30, -25, bothHands: false);

    static readonly Pose Tapping = Easy.Hips(0, 2.15f, -0.5f).Pelvis(24).Chest(34).Head(32).LeftAt(-0.1f, 1.95f, 0.85f)
        .Bat(-5, -46);

    static readonly Pose Shouldered = Easy.Chest(0, -8).Head(-4, -60).Left(-0.4f, -0.5f, 0.8f).Bat(165, 42);

    /// <summary>
    /// Order matters: "_idleBlend" counts all four from 1, while "_idleValue" reaches the first
    /// three only, so Shoulder is 4 and has no "_idleValue" of its own.
    /// </summary>
    public static Motion[] Habits =>
    [
        Habit("Tap", Tapping.Bat(-5, -25), Tapping, Tapping.Bat(-5, -30), Tapping, Easy),
        Habit(
            "Rehearse",
            Easy.Left(-0.3f, -0.6f, 1.1f).Bat(60, 10),
            Easy.Chest(10, -55).Left(0, -0.6f, 1.4f).Bat(-50, 0),
            Easy.Left(-0.2f, -0.7f, 1.2f).Bat(30, -5),
            Easy.Chest(10, -60).Left(0, -0.5f, 1.4f).Bat(-65, 15),
            Easy),
        Habit(
            "Helmet",
            Easy,
            Loose.Right(0.75f, 0.75f, 0.6f),
            Loose.Right(0.7f, 0.65f, 0.65f).Head(12, -40),
            Loose.Right(0.75f, 0.75f, 0.6f),
            Easy),
        Habit(
            "Shoulder",
            Shouldered,
            Shouldered.Head(0, -60, 16),
            Shouldered.Head(0, -60, -16),
            Shouldered.Shifted(0.12f, 0),
            Shouldered),
    ];

    /// <summary>Hit by the pitch on the helmet, in the ribs and on the shin.</summary>
    public static Motion[] Hurts =>
    [
        Hurt("HitHigh", Stance.Shifted(0.25f, 0, -0.2f).Chest(-22, 30, -12).Head(-25, 30),
            Loose.Shifted(0.1f, -0.35f, -0.1f).Chest(38, 20).Head(35, 20).Right(0.7f, 0.7f, 0.55f)),
        Hurt("HitMiddle", Stance.Shifted(0.2f, 0, -0.25f).Pelvis(10, 35).Chest(30, 65, 14).Head(20, 50),
            Loose.Shifted(0.1f, -0.25f, -0.2f).Pelvis(25).Chest(48, 15, 12).Head(35).Right(-0.3f, -0.8f, 0.6f)),
        Hurt("HitLow", Stance.Shifted(0.4f, 0.2f).LeftFoot(-0.3f, -0.5f, 0, 50, 0.9f).Head(30, -30),
            Loose.Shifted(0.55f, -0.1f).Pelvis(18).Chest(45, -25).Head(40, -20).LeftFoot(-0.1f, 0, 0, 40, 0.8f)
                .RightAt(0.05f, 1.6f, 0.55f)),
    ];

    /// <summary>On the way to the box, the bat rides on his shoulder.</summary>
    public static Pose Carrying(Pose run) =>
        run.Left(0.72f, -0.15f, 0.9f).LeftElbow(-0.3f, -0.5f, 0).Bat(-170, 32, bothHands: false);

    static Motion Habit(string name, params Pose[] poses)
    {
        // Poses are one beat apart, but the ways out of and back into Stance take 1.3 beats. With
        // five poses the keys fall at about 0.55, 0.97, 1.39, 1.81 and 2.23 seconds, and Stance
        // returns at 2.77.
        const float Beat = 0.42f;
        return Motion.Through(
            name,
            [(0, Stance), .. poses.Select((pose, i) => (Beat * (i + 1.3f), pose)), (Beat * (poses.Length + 1.6f), Stance)]) with
        {
            Rate = Motion.Ordinary / 2,
        };
    }

    /// <summary>
    /// All hurts last 2 seconds. BatterGraph passes the first one's length to AIHitter for
    /// whichever is playing, so a hurt of another length would put that timing out.
    /// </summary>
    static Motion Hurt(string name, Pose flinch, Pose nursing) => Motion.Through(
        name,
        (0, Stance),
        (0.12f, flinch),
        (0.5f, nursing),
        (0.8f, nursing.Shifted(0, 0.1f)),
        (1.1f, nursing),
        (1.6f, Easy),
        (2, Stance));
}
