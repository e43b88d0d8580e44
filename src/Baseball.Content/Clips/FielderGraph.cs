using Baseball.Platform.Animation;
using static Baseball.Content.Clips.Ways;

namespace Baseball.Content.Clips;

/// <summary>
/// How anyone in the field gets from motion to motion. The rules leave most parameters set until the play's reset, so whatever
/// is done once ends in a state that does not read them again.
/// </summary>
static class FielderGraph
{
    const string IdleBlend = "06_30_Idle_BlendTime", AfterRun = "Idle_Second", BaseCatch = "BaseCatch", FlyBall = "FlyBall";

    static readonly When Stopped = When.False(Runs.Running), NotCovering = When.Is(AfterRun, 0);

    static readonly Clip Standing = Fielding.Watching.Film();
    static readonly State Resting = Fielding.Resting.AsState(), Pounding = Fielding.Pounding.AsState();
    static readonly State Covering = Catching.Covering.AsState(), Watching = new(Standing), Done = new(Standing);
    static readonly State Camping = Catching.Camping.AsState(), FlyCatch = Catching.FlyCatch.AsState();
    static readonly State Stretch = Catching.Stretch.AsState(), Squeeze = Catching.Squeeze.AsState();
    static readonly State Throw = Throwing.ToBase.AsState(), Stagger = Catching.Stagger.AsState();
    static readonly State FlyMiss = Catching.FlyMiss.AsState();

    /// <summary>By "Catch_Value".</summary>
    static readonly (int Value, State State)[] Catches =
    [
        (1, Catching.LineCatch.AsState()), (4, Catching.GroundCatch.AsState()),
        (5, Catching.PickUp.AsState()), (6, Catching.HighCatch.AsState()),
    ];

    static readonly Clip Stooped = RunCycle.Sprint.Carrying(nameof(Stooped), Catching.Stooped).Film();
    static readonly Clip Upright = RunCycle.Sprint.Motion.Film();

    public static State Alert { get; } = Fielding.Alert.AsState();

    public static AnimatorGraph Fielder => field ??= Around(Alert, [], []);

    public static AnimatorGraph Catcher => field ??= Around(Fielding.Crouching.AsState(), [], []);

    /// <param name="home">Where a reset leads.</param>
    /// <param name="ownStates">Further states, from which he fields like anyone else.</param>
    /// <param name="ownWays">Further transitions, which come first.</param>
    public static AnimatorGraph Around(State home, State[] ownStates, IEnumerable<Transition> ownWays)
    {
        State[] waiting = [.. ownStates.Union([home, Alert, Resting, Pounding, Covering, Watching])];
        State[] once = [.. Catches.Select(entry => entry.State), FlyCatch, FlyMiss, Squeeze, Throw];
        return new AnimatorGraph(home,
        [
            .. ownWays,
            On("Reset", home, Brisk), On("Reset_Pitcher", Alert, Brisk),
            On("BaseThrow", Throw, Snap), On("Hut", Stagger, Snap), On("FlyMiss", FlyMiss, Snap),
            .. Taking([.. waiting, .. Runs.EmptyHanded.Both]),
            .. From([.. waiting, .. Runs.EmptyHanded.Both, Done], Stretch, Brisk, When.True(BaseCatch), Stopped),
            new(Stretch, Squeeze, Snap, When.False(BaseCatch)),
            .. Runs.EmptyHanded.Between([.. waiting, .. once, Done, Stretch], Alert),
            .. Chasing(waiting, "Right", 25), .. Chasing(waiting, "Left", -25),
            .. After(once, Done), .. After([Stagger], Alert),
            .. Idling(Covering, AfterRun, 1), .. Idling(Watching, AfterRun, 2),
            .. Idling(Resting, IdleBlend, 0), .. Idling(Pounding, IdleBlend, 1),
        ])
        { Defaults = new Dictionary<string, float> { [IdleBlend] = 0.5f } };
    }

    static IEnumerable<Transition> Taking(State[] from) =>
    [
        .. Catches.SelectMany(entry => From([.. from, Camping], entry.State, Snap, When.Is("Catch_Value", entry.Value), Stopped)),
        // A baseman who carries a caught fly to his base still has its flags set when he gets there.
        .. From(from, FlyCatch, Snap, When.True("CatchFlyBall"), Stopped, NotCovering),
        new(Camping, FlyCatch, Snap, When.True("CatchFlyBall")),
        .. From(from, Camping, Brisk, When.True(FlyBall), NotCovering),
        new(Camping, Alert, Brisk, When.False(FlyBall)),
    ];

    /// <summary>After a ball that he cannot reach: a run, lower as "blendTime" rises, that ends in a dive.</summary>
    static IEnumerable<Transition> Chasing(State[] from, string side, float veer)
    {
        string chasing = $"{side}Chase";
        State chase = new(chasing, "blendTime", (0, Upright), (1, Stooped)) { Stride = RunCycle.Sprint.Stride };
        State low = RunCycle.Sprint.AsState(Stooped), dive = Catching.Dive($"{side}Dive", veer).AsState();
        return
        [
            .. From(from, chase, Brisk, When.True(chasing)),
            new(chase, low, Brisk, When.True($"{chasing}BlendDown")),
            .. From([chase, low], dive, Snap, When.True($"{chasing}Slide")),
            .. From([chase, low], Alert, Brisk, When.False(chasing)),
            .. After([dive], Done),
        ];
    }

    /// <summary>The idle value jumps to its ends, so they are states to fade into and not a blend.</summary>
    static Transition[] Idling(State idle, string parameter, int value) =>
        [new(Alert, idle, Gentle, When.Is(parameter, value)), new(idle, Alert, Gentle, When.IsNot(parameter, value))];
}
