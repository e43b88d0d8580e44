using Baseball.Game.State;
using Baseball.Content.Figures;
using Baseball.Platform.Animation;
using static Baseball.Content.Clips.Ways;

namespace Baseball.Content.Clips;

/// <summary>A fielder's graph with the mound's motions added.</summary>
static class PitcherGraph
{
    const string Throw = "Throw_", Ready = "_pitch";

    /// <summary>By "Throw_": the seconds after which the rules make the ball, which the wind-up lets go of it at.</summary>
    static Dictionary<int, float> Releases(bool robot) =>
        PitchKinds.WindUps.ToDictionary(windUp => windUp.Throw, windUp => InFrame(windUp.ReleaseAt(robot)));

    /// <summary>
    /// The frame's end at which the rules' wait runs out, so that releases that fall in one frame share a wind-up: the robot's
    /// breaking balls are due after 3.17 and 3.18 seconds.
    /// </summary>
    static float InFrame(float release) =>
        MathF.Ceiling(release * Clock.FramesPerSecond - Slack) / Clock.FramesPerSecond;

    /// <summary>What a release whose seconds are a whole number of frames may be off by in single precision.</summary>
    const float Slack = 0.01f;

    /// <summary>The longest wind-up, the fireball's, rears back first.</summary>
    static float Longest => Releases(robot: false).Values.Max();

    static readonly State Waiting = Pitching.Waiting.AsState(), Spent = Pitching.Spent.AsState();
    static readonly State Aiming = Pitching.Aiming.AsState(), SnapThrow = Pitching.Snap.AsState();
    static readonly Dictionary<PitchStyle, AnimatorGraph> Graphs = [];

    /// <summary>A player's figure is never told to wind up, but its "Throw_" is reset like any pitcher's.</summary>
    public static AnimatorGraph Player => field ??= With([]);

    public static AnimatorGraph Computer(PitchStyle style) => Graphs.Once(style, _ =>
    {
        var releases = Releases(robot: style == PitchStyle.Clockwork);
        var windUps = releases.Values.Distinct().ToDictionary(
            release => release, release => Pitching.WindUp(style, release, rearsBack: release == Longest).AsState());
        return With(releases.ToDictionary(pair => pair.Key, pair => windUps[pair.Value]));
    });

    /// <summary>
    /// "Throw_" stays set until the reset, so a pitch ends in a state of its own, which only clearing it leaves.
    /// </summary>
    static AnimatorGraph With(Dictionary<int, State> windUps)
    {
        State[] throws = [.. windUps.Values.Distinct(), SnapThrow];
        return FielderGraph.Around(Waiting, [.. throws, Spent, Aiming],
        [
            .. windUps.Select(windUp => new Transition(Waiting, windUp.Value, Brisk, When.Is(Throw, windUp.Key))),
            On("PhoneThrowReady", Aiming, Gentle), On("PhoneThrow", SnapThrow, Snap),
            // The other player's hand comes up with the ball once he has chosen his pitch, and drops if he throws none.
            new(Waiting, Aiming, Gentle, When.True(Ready)), new(Aiming, Waiting, Gentle, When.False(Ready)),
            .. From([.. throws, Waiting, Spent], FielderGraph.Alert, Brisk, When.True("HIT")),
            .. After(throws, Spent),
            new(Spent, Waiting, Gentle, When.Is(Throw, 0), When.Finished),
        ]);
    }
}
