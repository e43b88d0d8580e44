/*
 * Keeps a vertex array with its vertex and index buffers, and draws ranges of indexed triangles
 * from them. The constructor fixes how a vertex's fields map to shader inputs; vertices and
 * indices must both be set before Draw, and either can be replaced later on its own.
 */
using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>Vertices and triangles on the graphics card.</summary>
sealed unsafe class Geometry<TVertex> : IDisposable where TVertex : unmanaged
{
    /// <summary>In a layout: four bytes that read as 0 to 1. Any other entry is that many floats.</summary>
    public const int Bytes = 0;

    readonly GL gl;
    readonly uint array, vertexBuffer, indexBuffer;

    public Geometry(GL gl, params ReadOnlySpan<int> layout)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Offsets add up entry by entry, so the layout must follow TVertex's fields without gaps:
        // 3, 2, Bytes gives offsets 0, 12 and 20, and a vertex of 24 bytes.
        for (int i = 0, offset = 0; i < layout.Length; offset += 4 * Math.Max(1, layout[i++]))
        {
            var (size, type) = layout[i] == Bytes
                ? (4, VertexAttribPointerType.UnsignedByte)
                : (layout[i], VertexAttribPointerType.Float);
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, size, type, normalized: true, (uint)sizeof(TVertex), (void*)offset);
        }
    }

    public void SetVertices(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer's binding belongs to the vertex array, so without this line the data
        // would go to whichever array was bound last.
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Makes every four vertices a quad of six indices.</summary>
    public void SetQuads(int count)
    {
        // The second quad, for example, gets 4, 5, 6, 4, 6, 7, so corners must be given in order
        // around the quad.
        int[] corners = [0, 1, 2, 0, 2, 3];
        SetIndices([.. Enumerable.Range(0, count * 6).Select(i => i / 6 * 4 + corners[i % 6])]);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(array);
        // OpenGL takes the start in bytes: index 6 lies at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
