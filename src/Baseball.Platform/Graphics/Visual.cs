using Baseball.Platform.Scenes;

namespace Baseball.Platform.Graphics;

/// <summary>A component that has a part in the picture. It is on the <see cref="Graphics.Stage"/> while it runs.</summary>
public abstract class Visual : Component
{
    public DrawnPose Pose => field ??= new DrawnPose(Node);

    protected override void OnEnable() => Stage.Visuals.Add(this);

    protected override void OnDisable() => Stage.Visuals.Remove(this);

    internal virtual void Capture(long frame) => Pose.Capture(frame);
}
