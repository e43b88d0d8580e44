using Baseball.Platform.Maths;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Animation;

/// <summary>Turns an animated head, whose face looks along its +z, smoothly towards a target and back.</summary>
public sealed class LookAtIk : Component
{
    const float WidestTurn = 70, Eagerness = 12;

    Quaternion turn = Quaternion.Identity;

    public required Node Head { get; init; }

    /// <summary>With none, or a destroyed one, the head is left to the animation.</summary>
    public Node? Target { get; set; }

    protected internal override void OnPose()
    {
        turn = Quaternion.Slerp(
            turn, Target.Exists() ? TurnTowards(Target.Position) : Quaternion.Identity, Eagerness * Time.Delta);
        Head.Rotation = turn * Head.Rotation;
    }

    Quaternion TurnTowards(Vector3 point)
    {
        var direction = point - Head.Position;
        float share = MathF.Min(1, WidestTurn / Vectors.Angle(Head.Forward, direction));
        return Quaternion.Slerp(Quaternion.Identity, Rotations.Between(Head.Forward, direction), share);
    }
}
