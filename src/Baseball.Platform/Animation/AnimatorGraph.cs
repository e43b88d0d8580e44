namespace Baseball.Platform.Animation;

/// <summary>What an animator plays while it is in this state: one clip, or a blend of several by a parameter.</summary>
public sealed class State
{
    public State(Clip clip) => (Name, Clips) = (clip.Name, [(0, clip)]);

    /// <param name="clips">Each with the value at which it alone is seen, in rising order.</param>
    public State(string name, string parameter, params (float Value, Clip Clip)[] clips) =>
        (Name, Parameter, Clips) = (name, parameter, clips);

    public string Name { get; }

    /// <summary>
    /// The ground that one loop covers. With it, the clip plays as fast as the node travels, so feet do not slide.
    /// </summary>
    public float Stride { get; init; }

    /// <summary>The animation's own event, raised as the state begins.</summary>
    public Action<Animator>? Entered { get; init; }

    internal string? Parameter { get; }
    internal (float Value, Clip Clip)[] Clips { get; }

    /// <summary>The two clips on either side of a parameter value, and how far it lies towards the second.</summary>
    internal (Clip First, Clip Second, float Weight) ClipsAt(float value)
    {
        int next = 0;
        while (next < Clips.Length - 1 && Clips[next].Value < value) next++;
        var (low, high) = (Clips[Math.Max(0, next - 1)], Clips[next]);
        return value >= high.Value || next == 0
            ? (high.Clip, high.Clip, 0)
            : (low.Clip, high.Clip, (value - low.Value) / (high.Value - low.Value));
    }
}

/// <summary>A condition of a transition. Flags, whole numbers and triggers are all held as numbers.</summary>
public sealed record When(string? Parameter, float Value, bool Matches = true, bool IsTrigger = false)
{
    /// <summary>The state's clip has played to its end.</summary>
    public static When Finished { get; } = new(null, 0);

    public static When Trigger(string name) => new(name, 1, IsTrigger: true);

    public static When True(string name) => new(name, 1);

    public static When False(string name) => new(name, 0);

    public static When Is(string name, float value) => new(name, value);

    public static When IsNot(string name, float value) => new(name, value, Matches: false);
}

/// <summary>A change of state, taken when all its conditions hold.</summary>
/// <param name="From">Null is any state; only a trigger can restart the state that is playing.</param>
/// <param name="Fade">Seconds in which the old pose gives way.</param>
public sealed record Transition(State? From, State To, float Fade, params When[] Conditions);

/// <summary>
/// The states and transitions that animators share. Of several possible transitions, the first listed is taken.
/// </summary>
public sealed class AnimatorGraph(State first, params IEnumerable<Transition> transitions)
{
    public State First => first;
    public IReadOnlyList<Transition> Transitions { get; } = [.. transitions];

    /// <summary>Parameters that do not start at 0, or that no state or transition reads.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();

    public IEnumerable<State> States => Transitions.Select(transition => transition.To).Prepend(first).Distinct();

    public IEnumerable<string> Parameters =>
        Transitions.SelectMany(transition => transition.Conditions).Select(condition => condition.Parameter)
            .Concat(States.Select(state => state.Parameter)).OfType<string>().Union(Defaults.Keys);
}
