using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Rig;

/// <summary>Points a forearm at its target, with its up towards a point above the hand.</summary>
public sealed class ForArmCtrl : Component
{
    public required Node targetTr, handBone, up;

    protected override void OnFrame() =>
        Node.Rotation = Rotations.Look(targetTr.Position - Node.Position, up.Position - handBone.Position);
}

/// <summary>A camera that trails a point: it keeps the place, and turns after it.</summary>
public sealed class ScopeCamCtrl : Component
{
    const float Lag = 3;

    public required Node scopeTrPickup;

    protected override void OnStart() => Node.SetParent(Scenes.Root);

    protected override void OnFrame()
    {
        Node.Position = scopeTrPickup.Position;
        Node.Rotation = Quaternion.Lerp(Node.Rotation, scopeTrPickup.Rotation, Lag * Time.Delta);
    }
}

/// <summary>A hand model that copies the tracked pose it stands for.</summary>
public sealed class HandMove : Component
{
    public required Node trans_Focus;

    protected override void OnFrame() => (Node.Position, Node.Rotation) = (trans_Focus.Position, trans_Focus.Rotation);
}

/// <summary>Turns as another object does.</summary>
public sealed class HandAutoMove : Component
{
    public required Node Target;

    protected override void OnFrame() => Node.EulerAngles = Target.EulerAngles;
}

/// <summary>Never turns in the world, whatever carries it.</summary>
public sealed class NoTurn : Component
{
    protected override void OnFrame() => Node.Rotation = Quaternion.Identity;
}
