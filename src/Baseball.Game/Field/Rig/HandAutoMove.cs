namespace Baseball.Game.Field.Rig;

/// <summary>Keeps its place and takes the turn of another object: a point that looks wherever the head looks.</summary>
public sealed class HandAutoMove : Component
{
    public required Node Target;

    // After the head has turned for this frame.
    protected override void OnLateFrame() => Node.EulerAngles = Target.EulerAngles;
}
