using Baseball.Platform.Maths;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Animation;

/// <summary>
/// Plays a graph of clips on its node's tree, steered by named parameters. Hidden, it goes back to the first state.
/// </summary>
public sealed partial class Animator(AnimatorGraph graph) : Component
{
    /// <summary>Transitions that hold at once are followed in one frame, but a circle of them must end.</summary>
    const int MostTransitionsAFrame = 3;

    Puppet puppet = null!;
    Vector4[] pose = [], fading = [], second = [];
    float fadeLength, fadeTime;
    Vector3 lastPlace;

    public AnimatorGraph Graph => graph;
    public State State { get; private set; } = graph.First;

    /// <summary>How often the state's clip has been played through: 0 at its start, 1 at its end.</summary>
    public float Progress { get; set; }

    /// <summary>Plays on through a pause, as menus do.</summary>
    public bool UsesRealTime { get; init; }

    protected override void OnCreate()
    {
        puppet = new Puppet(Node, graph.States.SelectMany(state => state.Clips, (_, entry) => entry.Clip).Distinct());
        (pose, fading, second) = (puppet.NewPose(), puppet.NewPose(), puppet.NewPose());
    }

    protected override void OnDisable()
    {
        (State, Progress, fadeLength) = (graph.First, 0, 0);
        triggers.Clear();
    }

    protected internal override void OnAnimate()
    {
        for (int i = 0; i < MostTransitionsAFrame && NextTransition() is { } transition; i++) Take(transition);
        triggers.Clear();
        var (first, other, weight) = State.ClipsAt(State.Parameter is { } parameter ? values[parameter] : 0);
        Advance(float.Lerp(first.Length, other.Length, weight));
        Sample(first, pose);
        if (weight > 0) puppet.Blend(pose, Sample(other, second), weight);
        if (fadeTime < fadeLength) puppet.Blend(pose, fading, 1 - Ease.InOut(fadeTime / fadeLength));
        puppet.Apply(pose);
    }

    void Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
            if (condition.IsTrigger) triggers.Remove(condition.Parameter!);
        pose.CopyTo(fading, 0);
        (State, Progress, fadeLength, fadeTime) = (transition.To, 0, transition.Fade, 0);
        State.Entered?.Invoke(this);
    }

    void Advance(float clipLength)
    {
        float seconds = UsesRealTime ? Clock.FrameLength : Time.Delta;
        fadeTime += seconds;
        Progress += State.Stride > 0 ? (Node.Position - lastPlace).WithY(0).Length() / State.Stride : seconds / clipLength;
        lastPlace = Node.Position;
    }

    Vector4[] Sample(Clip clip, Vector4[] into)
    {
        puppet.Sample(clip, clip.Loops ? Progress % 1 : MathF.Min(Progress, 1), into);
        return into;
    }
}
