using Baseball.Platform.Scenes;

namespace Baseball.Platform.Graphics;

/// <summary>A loop of pictures: one row of a spectator's texture.</summary>
public sealed record BakedAnimation(string Name, float FramesPerSecond);

/// <summary>
/// A spectator: a card standing on the node, turned to the camera, that plays pictures baked into its material's texture.
/// The renderer draws and animates all of them at once, so one must not be moved or changed after <see cref="Play"/>.
/// </summary>
public sealed class BakedAnimator : Component
{
    public required Material Material { get; set; }
    public required Vector2 Size { get; init; }

    /// <summary>The texture's rows, top first.</summary>
    public required IReadOnlyList<BakedAnimation> Animations { get; init; }

    /// <summary>The texture's columns.</summary>
    public required int FrameCount { get; init; }

    public int DefaultAnimation { get; set; }
    public int StartFrame { get; set; }
    public float Speed { get; set; } = 1;
    public bool PlaysAutomatically { get; set; }

    public void Play()
    {
        if (IsRunning) Stage.Crowd.Add(this);
        Stage.CrowdVersion++;
    }

    protected override void OnEnable()
    {
        if (PlaysAutomatically) Play();
    }

    protected override void OnDisable()
    {
        if (Stage.Crowd.Remove(this)) Stage.CrowdVersion++;
    }
}
