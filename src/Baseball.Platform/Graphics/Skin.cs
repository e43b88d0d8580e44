using Baseball.Platform.Scenes;

namespace Baseball.Platform.Graphics;

/// <summary>Ties a mesh's vertices to bones, by their place in the list.</summary>
public sealed class Skin
{
    public const int MostBones = 32;

    readonly DrawnPose[] poses;
    readonly Matrix4x4[] meshToBone;

    /// <param name="model">The node in whose space the mesh was built. The bones must still stand as they do in the mesh.</param>
    public Skin(Node model, IReadOnlyList<Node> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MostBones);
        poses = [.. bones.Select(bone => new DrawnPose(bone))];
        meshToBone = [.. bones.Select(bone => Matrix4x4.Invert(bone.World, out var inverse) ? model.World * inverse : default)];
    }

    public int Count => poses.Length;

    /// <summary>Where a bone stands in the mesh as it was built.</summary>
    public Vector3 BoneInMesh(int bone) =>
        Matrix4x4.Invert(meshToBone[bone], out var boneToMesh) ? boneToMesh.Translation : Vector3.Zero;

    /// <summary>Takes the vertices that follow a bone from the mesh to the world.</summary>
    public Matrix4x4 MeshToWorld(int bone, float between) => meshToBone[bone] * poses[bone].At(between);

    internal void Capture(long frame)
    {
        foreach (var pose in poses) pose.Capture(frame);
    }
}
