using Baseball.Platform.Maths;

namespace Baseball.Platform.Graphics;

/// <summary>
/// A pen that draws shapes into a mesh. Moving or colouring it gives a new pen on the same mesh, so a model is a chain of
/// small functions that each take one: <c>pen.At(0, 2, 0).Colored(red).Box(1, 4, 1)</c>.
/// </summary>
public sealed partial record MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<List<int>> parts = [];

    Matrix4x4 Transform { get; init; } = Matrix4x4.Identity;
    Matrix4x4 NormalTransform { get; init; } = Matrix4x4.Identity;
    Color Color { get; init; } = Color.White;
    int PartNumber { get; init; }
    Func<Vertex, Vertex>? Finish { get; init; }

    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var pen = new MeshBuilder();
        draw(pen);
        return new Mesh([.. pen.vertices], [.. pen.parts.Select(part => part.ToArray())]);
    }

    public MeshBuilder At(Vector3 position) => Transformed(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    /// <summary>A negative factor mirrors, and the faces still point outwards.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Colored(Color color) => this with { Color = color };

    /// <summary>Draws into the part of the renderer's material with this number.</summary>
    public MeshBuilder Part(int number) => this with { PartNumber = number };

    /// <summary>
    /// Passes each vertex, once it is placed in the mesh, through a function: for shading, mapping and skinning.
    /// </summary>
    public MeshBuilder Each(Func<Vertex, Vertex> change) =>
        this with { Finish = Finish is { } earlier ? vertex => change(earlier(vertex)) : change };

    /// <summary>Maps shapes onto a rectangle of the texture instead of all of it.</summary>
    public MeshBuilder Mapped(float left, float top, float right, float bottom) =>
        Each(vertex => vertex with { Uv = Vector2.Lerp(new(left, top), new(right, bottom), vertex.Uv) });

    MeshBuilder Transformed(Matrix4x4 step)
    {
        Matrix4x4.Invert(step * Transform, out var inverse);
        return this with { Transform = step * Transform, NormalTransform = Matrix4x4.Transpose(inverse) };
    }

    void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var vertex = new Vertex(
            Vector3.Transform(position, Transform), Vector3.TransformNormal(normal, NormalTransform).Normalized(), uv, Color);
        vertices.Add(Finish?.Invoke(vertex) ?? vertex);
    }

    void AddTriangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() < 1e-16f) return;
        while (parts.Count <= PartNumber) parts.Add([]);
        parts[PartNumber].AddRange(Transform.GetDeterminant() < 0 ? [a, c, b] : [a, b, c]);
    }
}
