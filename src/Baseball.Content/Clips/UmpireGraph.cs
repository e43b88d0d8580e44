/*
 * Builds two animator graphs that share their states and differ only in the pose taken up on
 * "_throw". Calls supplies both the ways into the signs and the ways back to Waiting, so a sign
 * added there is wired at both ends.
 */
using Baseball.Platform.Animation;
using static Baseball.Content.Clips.Ways;

namespace Baseball.Content.Clips;

/// <summary>An umpire makes each call at once and goes back to waiting. He only stretches when he has nothing to do.</summary>
static class UmpireGraph
{
    static readonly State Waiting = Umpiring.Waiting.AsState(), Stretch = Umpiring.Stretch.AsState();

    /// <summary>
    /// Strikes are numbered from one by their order in Umpiring.Strikes: the hammer is
    /// "_strike_01", the bow "_strike_03".
    /// </summary>
    static readonly (string Trigger, State State)[] Calls =
    [
        .. Umpiring.Strikes.Select((strike, index) => ($"_strike_0{index + 1}", strike.AsState())),
        ("_out", Umpiring.Out.AsState()),
        ("_safe", Umpiring.Safe.AsState()),
    ];

    public static AnimatorGraph Plate => field ??= Build(Umpiring.GetSet(Umpiring.Peering).AsState());

    public static AnimatorGraph Base => field ??= Build(Umpiring.GetSet(Stances.HandsOnKnees.Feet(0.6f)).AsState());

    static AnimatorGraph Build(State set) => new(Waiting,
    [
        .. Calls.Select(call => On(call.Trigger, call.State, Brisk)),
        On("_throw", set, Brisk),
        new(Waiting, Stretch, Gentle, When.Trigger("_rest")),
        .. After([.. Calls.Select(call => call.State), set, Stretch], Waiting),
    ]);
}
