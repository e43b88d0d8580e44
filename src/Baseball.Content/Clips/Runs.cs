using Baseball.Content.Figures;
using Baseball.Platform.Animation;

namespace Baseball.Content.Clips;

/// <summary>A graph's two states of running, and the ways into, between and out of them.</summary>
sealed record Runs(State Jog, State Sprint)
{
    public const string Running = "Running";

    const float Fade = 0.14f, StoppingFade = 0.25f;

    public static Runs EmptyHanded => field ??= Of(cycle => cycle.Motion.Film());

    public State[] Both => [Jog, Sprint];

    public static Runs Of(Func<RunCycle, Clip> film) =>
        new(RunCycle.Jog.AsState(film(RunCycle.Jog)), RunCycle.Sprint.AsState(film(RunCycle.Sprint)));

    /// <summary>A figure runs while it is told to and is really being moved.</summary>
    public IEnumerable<Transition> Between(State[] from, State stop) =>
    [
        .. Ways.From([.. from, Sprint], Jog, Fade, When.True(Running), At(Gait.Jog)),
        .. Ways.From([.. from, Jog], Sprint, Fade, When.True(Running), At(Gait.Sprint)),
        .. Ways.From(Both, stop, StoppingFade, When.False(Running)),
        .. Ways.From(Both, stop, StoppingFade, At(Gait.Still)),
    ];

    static When At(Gait gait) => When.Is(Pace.Parameter, (int)gait);
}
