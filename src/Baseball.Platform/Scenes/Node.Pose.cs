/*
 * Holds a node's local pose and works out its world pose on demand. Changing a local value marks
 * the node and its descendants stale; reading World or Rotation goes through Fresh, which brings
 * the ancestors up to date first. The setters for world values convert them through the parent and
 * store only local ones.
 */
using Baseball.Platform.Maths;

namespace Baseball.Platform.Scenes;

public sealed partial class Node
{
    Matrix4x4 world;
    Quaternion worldRotation;
    bool isStale = true;

    public Vector3 LocalPosition { get; set { field = value; Invalidate(); } }
    public Quaternion LocalRotation { get; set { field = value; Invalidate(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Invalidate(); } } = Vector3.One;

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // World rotation is parent times local, so the parent's inverse goes on the left.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }
    public Vector3 LocalEulerAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    /// <summary>The scale in the world, exact as long as no stretched ancestor is turned against this node.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// Returns a reference to the cached field, so a caller that holds on to it sees later
    /// recalculations.
    /// </summary>
    public ref readonly Matrix4x4 World => ref Fresh().world;

    internal Matrix4x4 Local =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with { Translation = LocalPosition };

    /// <summary>How far from its true place the node is drawn: physics smooths its steps over the frames with it.</summary>
    internal Vector3 DrawOffset { get; set; }

    internal Vector3 DrawnPosition
    {
        get
        {
            var position = Position;
            // Offsets of the ancestors add up in world axes, so a child is drawn shifted along
            // with its parent.
            for (var above = this; above is not null; above = above.Parent) position += above.DrawOffset;
            return position;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>
    /// A world matrix without an inverse, such as one scaled to zero, yields the origin.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Turns the node to face a point. Facing its own place leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() != Vector3.Zero) Rotation = Rotations.Look(point - Position);
    }

    void Invalidate()
    {
        // Below a stale node everything is stale already, because Fresh cannot renew a child
        // without its parent, so the walk may stop here.
        if (isStale) return;
        isStale = true;
        foreach (var child in children) child.Invalidate();
    }

    /// <summary>
    /// Row vectors put the local matrix first, while quaternions put the parent first. Under an
    /// unturned, unscaled parent at (10, 0, 0), a local position of (1, 0, 0) becomes (11, 0, 0).
    /// </summary>
    Node Fresh()
    {
        if (!isStale) return this;
        (world, worldRotation) = Parent is null
            ? (Local, LocalRotation)
            : (Local * Parent.World, Parent.Rotation * LocalRotation);
        isStale = false;
        return this;
    }
}
