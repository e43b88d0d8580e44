using Baseball.Platform.Animation;

namespace Baseball.Content.Clips;

/// <summary>Shorthand for a graph's transitions.</summary>
static class Ways
{
    /// <summary>
    /// Fades, in seconds: onto a ball that is already there, into a deliberate move, and from one rest to another.
    /// </summary>
    public const float Snap = 0.07f, Brisk = 0.18f, Gentle = 0.45f;

    public static IEnumerable<Transition> From(State[] states, State to, float fade, params When[] conditions) =>
        states.Where(from => from != to).Select(from => new Transition(from, to, fade, conditions));

    public static Transition On(string trigger, State to, float fade) => new(null, to, fade, When.Trigger(trigger));

    public static IEnumerable<Transition> After(State[] states, State to) => From(states, to, Gentle, When.Finished);
}
