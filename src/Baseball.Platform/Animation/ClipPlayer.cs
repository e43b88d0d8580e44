using Baseball.Platform.Scenes;

namespace Baseball.Platform.Animation;

/// <summary>Plays clips by name, one at a time and without blending: for windows and signs that need no graph.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    Puppet puppet = null!;
    Vector4[] pose = [];
    Clip? playing;
    float elapsed;

    /// <summary>Plays the first clip whenever the node is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>Plays on through a pause, as menus do.</summary>
    public bool UsesRealTime { get; init; }

    public void Play(string name)
    {
        Show(name, 0);
        (playing, elapsed) = (Named(name), 0);
    }

    /// <summary>Stops, and stands at a share of a clip's length.</summary>
    public void Show(string name, float progress)
    {
        playing = null;
        Apply(Named(name), progress);
    }

    protected override void OnCreate()
    {
        puppet = new Puppet(Node, clips);
        pose = puppet.NewPose();
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play(clips[0].Name);
    }

    protected internal override void OnAnimate()
    {
        if (playing is not { } clip) return;
        elapsed += UsesRealTime ? Clock.FrameLength : Time.Delta;
        if (clip.Loops) elapsed %= clip.Length;
        else if (elapsed >= clip.Length) playing = null;
        Apply(clip, elapsed / clip.Length);
    }

    void Apply(Clip clip, float progress)
    {
        puppet.Sample(clip, Math.Clamp(progress, 0, 1), pose);
        puppet.Apply(pose);
    }

    Clip Named(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"{Node} has no clip {name}.");
}
