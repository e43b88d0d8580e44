using System.Runtime.CompilerServices;
using Baseball.Platform.Graphics;

namespace Baseball.Desktop.Rendering;

/// <summary>
/// Whether a figure is in view, from where its bones stand. The sphere around a figure must allow for every pose, so it takes
/// in the eye whenever the eye is next to the figure, and a catcher or an umpire just beside or behind the eye would be drawn
/// whole, thousands of triangles that the renderer sets up only to throw away. A sphere around each bone that holds every
/// vertex drawn with it goes where the bone goes.
/// </summary>
static class FigureBounds
{
    /// <summary>
    /// For each bone, where it stands in the mesh and how far from it a vertex drawn with it can lie; worked out again if the
    /// figure is given another mesh, or its mesh is reshaped.
    /// </summary>
    sealed record Reach(Mesh Mesh, int Version, Vector3[] Joints, float[] Radii);

    static readonly ConditionalWeakTable<MeshRenderer, Reach> reaches = [];

    /// <summary>For a figure whose sphere, taken whole, is in view.</summary>
    public static bool Sees(in View view, MeshRenderer figure)
    {
        var reach = ReachFor(figure);
        for (int bone = 0; bone < figure.Skin!.Count; bone++)
        {
            var (center, radius) = Sphere(reach, figure.Skin, bone, view.Between);
            if (view.SeesInFront(center, radius)) return true;
        }
        return false;
    }

    /// <summary>The sphere in the world that holds every vertex counted with a bone.</summary>
    internal static (Vector3 Center, float Radius) BoneSphere(MeshRenderer figure, int bone, float between) =>
        Sphere(ReachFor(figure), figure.Skin!, bone, between);

    static (Vector3 Center, float Radius) Sphere(Reach reach, Skin skin, int bone, float between)
    {
        var toWorld = skin.MeshToWorld(bone, between);
        float scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        return (Vector3.Transform(reach.Joints[bone], toWorld), reach.Radii[bone] * scale);
    }

    static Reach ReachFor(MeshRenderer figure)
    {
        var reach = reaches.GetValue(figure, ReachOf);
        if (reach.Mesh != figure.Mesh || reach.Version != figure.Mesh.Version) reaches.AddOrUpdate(figure, reach = ReachOf(figure));
        return reach;
    }

    /// <summary>
    /// A vertex that follows two bones is drawn a share of the way from the place that the one bone gives it to the place
    /// that the other gives it. The first place lies as far from the first bone as the vertex does in the mesh; the second
    /// lies no further from it than the vertex from the second bone and the two bones from each other, since jointed bones
    /// keep their distance. So the vertex is held by the first bone within the one plus the share of the other, or by the
    /// second the other way round, and it is counted with whichever holds it more tightly. The figure's simpler stand-ins
    /// follow the same bones and count too.
    /// </summary>
    static Reach ReachOf(MeshRenderer figure)
    {
        var skin = figure.Skin!;
        var joints = Enumerable.Range(0, skin.Count).Select(skin.BoneInMesh).ToArray();
        var radii = new float[skin.Count];
        foreach (var mesh in new[] { figure.Mesh, figure.MiddleMesh, figure.FarMesh })
            foreach (var vertex in mesh is null ? [] : mesh.Vertices)
            {
                var (first, second) = (joints[vertex.Bone], joints[vertex.NextBone]);
                var (fromFirst, fromSecond) = (Vector3.Distance(vertex.Position, first), Vector3.Distance(vertex.Position, second));
                float apart = Vector3.Distance(first, second);
                float byFirst = fromFirst + vertex.Blend * (fromSecond + apart);
                float bySecond = fromSecond + (1 - vertex.Blend) * (fromFirst + apart);
                int bone = byFirst <= bySecond ? vertex.Bone : vertex.NextBone;
                radii[bone] = MathF.Max(radii[bone], MathF.Min(byFirst, bySecond));
            }
        return new Reach(figure.Mesh, figure.Mesh.Version, joints, radii);
    }
}
