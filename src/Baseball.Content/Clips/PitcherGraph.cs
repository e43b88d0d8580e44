using Baseball.Content.Figures;
using Baseball.Platform.Animation;
using static Baseball.Content.Clips.Ways;

namespace Baseball.Content.Clips;

/// <summary>A fielder's graph with the mound's motions added.</summary>
static class PitcherGraph
{
    const string Throw = "Throw_", Ready = "_pitch";

    /// <summary>A fireball takes the longest wind-up.</summary>
    const float Longest = 3.2f;

    /// <summary>The robot's breaking balls are due after 3.17 and 3.18 seconds, which is in the same frame.</summary>
    const float RobotBreak = 191f / Clock.FramesPerSecond;

    /// <summary>By "Throw_" from 1: the seconds after which the rules make the ball.</summary>
    static readonly float[] Releases = [Longest, 3.05f, Longest, 3.05f, 3.05f];
    static readonly float[] RobotReleases = [Longest, 3.05f, Longest, RobotBreak, RobotBreak];

    static readonly State Waiting = Pitching.Waiting.AsState(), Spent = Pitching.Spent.AsState();
    static readonly State Aiming = Pitching.Aiming.AsState(), SnapThrow = Pitching.Snap.AsState();
    static readonly Dictionary<PitchStyle, AnimatorGraph> Graphs = [];

    /// <summary>A player's figure is never told to wind up, but its "Throw_" is reset like any pitcher's.</summary>
    public static AnimatorGraph Player => field ??= With([]);

    public static AnimatorGraph Computer(PitchStyle style) => Graphs.Once(style, _ =>
    {
        float[] releases = style == PitchStyle.Clockwork ? RobotReleases : Releases;
        var windUps = releases.Distinct().ToDictionary(
            release => release, release => Pitching.WindUp(style, release, rearsBack: release == Longest).AsState());
        return With([.. releases.Select(release => windUps[release])]);
    });

    /// <summary>
    /// "Throw_" stays set until the reset, so a pitch ends in a state of its own, which only clearing it leaves.
    /// </summary>
    static AnimatorGraph With(State[] windUps)
    {
        State[] throws = [.. windUps.Distinct(), SnapThrow];
        return FielderGraph.Around(Waiting, [.. throws, Spent, Aiming],
        [
            .. windUps.Select((windUp, index) => new Transition(Waiting, windUp, Brisk, When.Is(Throw, index + 1))),
            On("PhoneThrowReady", Aiming, Gentle), On("PhoneThrow", SnapThrow, Snap),
            // The other player's hand comes up with the ball once he has chosen his pitch, and drops if he throws none.
            new(Waiting, Aiming, Gentle, When.True(Ready)), new(Aiming, Waiting, Gentle, When.False(Ready)),
            .. From([.. throws, Waiting, Spent], FielderGraph.Alert, Brisk, When.True("HIT")),
            .. After(throws, Spent),
            new(Spent, Waiting, Gentle, When.Is(Throw, 0), When.Finished),
        ]);
    }
}
