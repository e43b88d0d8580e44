using Baseball.Platform.Scenes;

namespace Baseball.Platform.Input;

/// <summary>Turns its node, within the player's rig, as the head turns.</summary>
public sealed class TrackedHead : Component
{
    protected internal override void OnFrame() => Node.LocalRotation = Headset.HeadRotation;
}

/// <summary>Holds its node, within the player's rig, where the hand controller is.</summary>
public sealed class TrackedHand : Component
{
    protected internal override void OnFrame() =>
        (Node.LocalPosition, Node.LocalRotation) = (Headset.Controller.Position, Headset.Controller.Rotation);
}
