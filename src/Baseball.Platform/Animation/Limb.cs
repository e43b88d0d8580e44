using Baseball.Platform.Maths;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Animation;

/// <summary>An arm or a leg: two bones, and the hand or foot at their end.</summary>
public sealed record Limb(Node Upper, Node Lower, Node End)
{
    /// <summary>
    /// Puts the end on a world point, or as near as it reaches, with the middle joint pointing towards <paramref name="bend"/>.
    /// </summary>
    public void Reach(Vector3 target, Vector3 bend)
    {
        var root = Upper.Position;
        float upper = Vector3.Distance(root, Lower.Position), lower = Vector3.Distance(Lower.Position, End.Position);
        float span = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + 1e-3f, upper + lower - 1e-3f);
        var axis = (target - root).Normalized();
        float along = (upper * upper - lower * lower + span * span) / (2 * span);
        var outwards = bend.OnPlane(axis).Normalized() * MathF.Sqrt(MathF.Max(0, upper * upper - along * along));
        Swing(Upper, Lower, root + axis * along + outwards);
        Swing(Lower, End, root + axis * span);
    }

    static void Swing(Node bone, Node tip, Vector3 to) =>
        bone.Rotation = Rotations.Between(tip.Position - bone.Position, to - bone.Position) * bone.Rotation;
}
