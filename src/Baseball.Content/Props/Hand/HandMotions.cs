using Baseball.Platform.Animation;

namespace Baseball.Content.Props.Hand;

/// <summary>The pitching hand's grips and its release.</summary>
static class HandMotions
{
    const string Grip = "PitchValue", Phase = "_pitch";
    const float Open = 3, Holding = 2, Thrown = 1, ReleaseSeconds = 0.45f, BreathSeconds = 2.4f;

    /// <summary>Where the ball lies in the hand.</summary>
    public static readonly Vector3 Ball = new(-0.4f, 2, 1.42f);

    /// <summary>
    /// Fastball with two fingers apart, curve with the wrist rolled over, and a wide fork. Spreads are by digit.
    /// </summary>
    static readonly (Vector3 Wrist, float[] Spreads)[] Grips =
    [
        (new(-8, 0, 0), [0, 5, -3, -4, -4]),
        (new(10, -22, 0), [0, -6, 3, 0, 0]),
        (new(-4, 24, 0), [0, 20, -16, -12, -8]),
    ];

    public static AnimatorGraph Graph => field ??= Connect(
        new State(Record("Open", BreathSeconds, Relax, loops: true)),
        new State(Record("Release", ReleaseSeconds, Release)),
        [.. Grips.Select((grip, number) => new State(Record($"Grip{number}", Clock.FrameLength, (arm, _) => Hold(arm, grip))))]);

    static AnimatorGraph Connect(State open, State release, State[] grips) => new(
        open,
        [
            .. grips.Select((grip, number) => new Transition(null, grip, 0.12f, When.Is(Phase, Holding), When.Is(Grip, number))),
            // One kind of pitch names no grip, and the ball must still be held.
            new(null, grips[0], 0.12f, When.Is(Phase, Holding), When.Is(Grip, Open)),
            .. grips.Select(grip => new Transition(grip, release, 0.06f, When.Is(Phase, Thrown))),
            new(release, open, 0.25f, When.Finished),
        ])
    {
        Defaults = new Dictionary<string, float> { [Grip] = Open },
    };

    static Clip Record(string name, float seconds, Action<Node, float> pose, bool loops = false)
    {
        var arm = HandModel.Skeleton();
        return Clip.Record(name, arm, seconds, time => pose(arm["Palm"], time / seconds), loops);
    }

    static void Hold(Node palm, (Vector3 Wrist, float[] Spreads) grip)
    {
        foreach (var (digit, spread) in Digit.All.Zip(grip.Spreads)) digit.Close(palm, Ball, spread);
        palm.Turned(Rotations.Euler(grip.Wrist));
    }

    static void Relax(Node palm, float progress)
    {
        palm.Turned(-6, 72, 0);
        foreach (var (number, digit) in Digit.All.Index())
            digit.Bend(palm, 15 + 4 * MathF.Sin(progress * MathF.Tau - number * 0.6f), 0);
    }

    /// <summary>The fingers fly open as the wrist snaps over after the ball.</summary>
    static void Release(Node palm, float progress)
    {
        palm.Turned(38 * Ease.Pop(progress * 2), 75, 0);
        foreach (var digit in Digit.All) digit.Bend(palm, 20 * Ease.In(progress), -digit.Root.X * 12);
    }
}
