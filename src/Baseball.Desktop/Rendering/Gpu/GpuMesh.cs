/*
 * Holds a mesh's parts in one Geometry. Indices are sent once, in the constructor, while vertices
 * are packed and sent by Draw whenever the mesh's Version differs from the one last sent, so a
 * deformed mesh must keep its parts.
 */
using System.Buffers;
using Baseball.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>A mesh on the graphics card, brought up to date when the mesh is deformed.</summary>
sealed class GpuMesh : IDisposable
{
    readonly record struct Packed(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Skin);

    readonly Geometry<Packed> geometry;
    readonly int[] partStarts;
    /// <summary>
    /// Starts at a value unlike version 0, so that the first Draw uploads.
    /// </summary>
    int version = -1;

    public GpuMesh(GL gl, Mesh mesh)
    {
        geometry = new Geometry<Packed>(gl, 3, 3, 2, Geometry<Packed>.Bytes, Geometry<Packed>.Bytes);
        geometry.SetIndices([.. mesh.Parts.SelectMany(part => part)]);
        // Running totals with one extra entry at the end: parts of 6 and 9 indices give 0, 6, 15,
        // so a part's length is the next start minus its own.
        partStarts = [.. Enumerable.Range(0, mesh.Parts.Count + 1)
            .Select(part => mesh.Parts.Take(part).Sum(indices => indices.Length))];
    }

    public void Draw(Mesh mesh, int firstPart, int partCount = 1)
    {
        if (version != mesh.Version) Upload(mesh);
        geometry.Draw(partStarts[firstPart], partStarts[firstPart + partCount] - partStarts[firstPart]);
    }

    public void Dispose() => geometry.Dispose();

    void Upload(Mesh mesh)
    {
        int count = mesh.Vertices.Length;
        var packed = ArrayPool<Packed>.Shared.Rent(count);
        for (int i = 0; i < count; i++) packed[i] = Pack(mesh.Vertices[i]);
        // A rented array can be longer than asked for, so only the first count entries are sent.
        geometry.SetVertices(packed.AsSpan(0, count), mesh.Version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        ArrayPool<Packed>.Shared.Return(packed);
        version = mesh.Version;
    }

    static Packed Pack(in Vertex vertex) => new(
        vertex.Position, vertex.Normal, vertex.Uv, Color.Pack(vertex.Color.Premultiplied),
        Color.Pack(new Vector4(vertex.Bone / 255f, vertex.NextBone / 255f, vertex.Blend, 0)));
}
