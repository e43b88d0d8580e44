/*
 * Holds the values and triggers that steer the animator and picks the next transition from them.
 * Callers set them between frames; OnAnimate then follows up to three transitions and clears the
 * triggers left over.
 */
namespace Baseball.Platform.Animation;

public sealed partial class Animator
{
    readonly Dictionary<string, float> values = graph.Parameters.ToDictionary(name => name, graph.Defaults.GetValueOrDefault);
    readonly HashSet<string> triggers = [];

    public float this[string parameter] => values[parameter];

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, float value)
    {
        if (Has(parameter)) values[parameter] = value;
    }

    /// <summary>A trigger that no transition takes in this frame lapses, so that it cannot cut into a later motion.</summary>
    public void Trigger(string parameter)
    {
        if (Has(parameter) && IsRunning) triggers.Add(parameter);
    }

    bool Has(string parameter)
    {
        bool known = values.ContainsKey(parameter);
        if (!known) Log.Error($"The animator of {Node} has no parameter {parameter}.");
        return known;
    }

    Transition? NextTransition()
    {
        // The first transition that holds wins, so the graph's order is its priority.
        for (int i = 0; i < graph.Transitions.Count; i++)
            if (Allows(graph.Transitions[i])) return graph.Transitions[i];
        return null;
    }

    bool Allows(Transition transition)
    {
        if (transition.From is { } from && from != State) return false;
        foreach (var condition in transition.Conditions)
            if (!Holds(condition)) return false;
        // A transition from any state into the current one needs a trigger; on a lasting value
        // alone it would restart the clip again and again.
        return transition.From is not null || transition.To != State
            || Array.Exists(transition.Conditions, static when => when.IsTrigger);
    }

    /// <summary>
    /// The last case compares left to right: with 2 held, Value 2 and Matches false, (2 == 2) ==
    /// false fails, so it means "not 2".
    /// </summary>
    bool Holds(When condition) => condition switch
    {
        { Parameter: null } => Progress >= 1,
        { IsTrigger: true } => triggers.Contains(condition.Parameter),
        _ => values[condition.Parameter] == condition.Value == condition.Matches,
    };
}
