using Baseball.Platform.Maths;

namespace Baseball.Platform.Graphics;

/// <param name="Blend">How far a skinned vertex follows <paramref name="NextBone"/> instead of <paramref name="Bone"/>.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, int Bone = 0, int NextBone = 0, float Blend = 0);

/// <summary>Triangles, clockwise as seen from their front, in one part for each material.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;

    public Mesh(Vertex[] vertices, IReadOnlyList<int[]> parts)
    {
        (this.vertices, Parts) = (vertices, parts);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Center, Radius) = ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>For each material, three vertex numbers a triangle.</summary>
    public IReadOnlyList<int[]> Parts { get; }

    /// <summary>With <see cref="Radius"/>, a sphere around the mesh as it was built.</summary>
    public Vector3 Center { get; }

    public float Radius { get; }

    /// <summary>Goes up whenever the vertices change.</summary>
    public int Version { get; private set; }

    /// <summary>Moves every vertex, and works the normals out again.</summary>
    public void Deform(ReadOnlySpan<Vector3> positions)
    {
        Span<Vector3> normals = vertices.Length <= 1024 ? stackalloc Vector3[vertices.Length] : new Vector3[vertices.Length];
        for (int part = 0; part < Parts.Count; part++) SumNormals(Parts[part], positions, normals);
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = vertices[i] with { Position = positions[i], Normal = normals[i].Normalized() };
        Version++;
    }

    static void SumNormals(int[] corners, ReadOnlySpan<Vector3> positions, Span<Vector3> normals)
    {
        for (int i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            (normals[a], normals[b], normals[c]) = (normals[a] + normal, normals[b] + normal, normals[c] + normal);
        }
    }
}
