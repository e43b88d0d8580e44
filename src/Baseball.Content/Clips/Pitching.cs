using static Baseball.Content.Clips.PitchStyle;

namespace Baseball.Content.Clips;

/// <summary>What is done on the mound.</summary>
static class Pitching
{
    /// <summary>
    /// Seconds before the release. They are the same for every pitcher and pitch: the batter takes his timing from them.
    /// </summary>
    const float TurnsSideOn = 1.25f, KickTop = 0.8f, KickEnds = 0.64f, Drives = 0.32f;

    /// <summary>The other player's ball is already on its way when his cue arrives.</summary>
    const float SnapRelease = 0.2f;

    public static Motion Waiting => Holding(Motion.Idle(
        nameof(Waiting), 4.4f,
        OnRubber,
        OnRubber.Shifted(0.08f, -0.02f).Right(0.8f, -0.9f, 0.8f).Head(10, 10),
        OnRubber,
        OnRubber.Shifted(-0.08f, -0.02f)));

    /// <summary>After the pitch, with no ball.</summary>
    public static Motion Spent => Motion.Idle(nameof(Spent), 2.2f, OnRubber, OnRubber.Shifted(0.06f, -0.02f));

    public static Motion Aiming => Holding(Motion.Idle(
        nameof(Aiming), 2.2f, SideOn, SideOn.Shifted(0, -0.05f, -0.05f).Head(6, 8)));

    public static Motion Snap => Motion.Through(
        nameof(Snap), [(0, Throwing.Driving), .. Throwing.Delivery(SnapRelease, OnRubber)]).Quick() with
    {
        BallUntil = SnapRelease,
    };

    static Pose SideOn => Throwing.Pivoted.LeftFoot(-0.1f, 0.45f, 70).Shifted(0, 0, 0.3f).Hands(0.3f, -0.35f, 0.8f);

    /// <param name="release">Seconds from the start to the ball's leaving the hand.</param>
    /// <param name="rearsBack">For a fireball he leans further back, as a warning.</param>
    public static Motion WindUp(PitchStyle style, float release, bool rearsBack)
    {
        var kick = rearsBack ? style.Kick with { ChestTurn = style.Kick.ChestTurn + new Vector3(-10, 15, -16) } : style.Kick;
        return Motion.Through(nameof(WindUp),
        [
            (0, OnRubber),
            .. Ritual(style, release - TurnsSideOn),
            (release - KickTop, kick),
            (release - KickEnds, kick.Shifted(0, -0.03f, 0.06f)),
            (release - Drives, Throwing.Driving),
            .. Throwing.Delivery(release, OnRubber),
        ]).Quick() with
        { BallUntil = release };
    }

    static IEnumerable<(float, Pose)> Ritual(PitchStyle style, float length)
    {
        Pose[] poses = [.. style.Ritual, Throwing.Pivoted with { LeftArm = style.Kick.LeftArm, RightArm = style.Kick.RightArm }];
        for (int i = 0; i < poses.Length; i++)
        {
            float time = length * (i + 1) / poses.Length;
            if (style.Ticks) yield return (time - 0.2f, poses[i]);
            yield return (time, poses[i]);
        }
    }

    static Motion Holding(Motion motion) => motion with { BallUntil = float.MaxValue };
}
