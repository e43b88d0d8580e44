using System.Runtime.InteropServices;
using Baseball.Platform.Graphics;

namespace Baseball.Desktop.Rendering;

/// <summary>The passes in which mesh parts are drawn, in their order.</summary>
enum MeshPass { Solid, Sky, Blended }

/// <summary>One part of a mesh in view, in its pass.</summary>
/// <param name="IsStill">It is in the backdrop, drawn once and copied in since.</param>
record struct QueuedPart(MeshPass Pass, float Order, int Number, Placed Placed, int Part, bool IsStill = false)
{
    public readonly Material Material => Placed.Renderer.Materials[Part];

    public readonly int Triangles => Placed.Mesh.Parts[Part].Length / 3;
}

/// <summary>The mesh parts in view, in the order in which to draw them.</summary>
sealed class MeshQueue(MeshPainter painter)
{
    readonly List<QueuedPart> parts = [];

    /// <summary>Every mesh of the scene, in view or not: a shadow can fall into the picture from outside it.</summary>
    public List<Placed> All { get; } = [];

    /// <summary>The parts in view, in the order in which they are drawn.</summary>
    public Span<QueuedPart> Parts => CollectionsMarshal.AsSpan(parts);

    public void Gather(in View view, Stage stage)
    {
        parts.Clear();
        All.Clear();
        foreach (var visual in stage.Visuals)
            if (visual is MeshRenderer renderer) Add(view, Placed.In(view, renderer));
        parts.Sort(static (a, b) => (a.Order, a.Number).CompareTo((b.Order, b.Number)));
    }

    /// <param name="still">The parts of the backdrop, or those drawn anew each frame.</param>
    /// <returns>The number of triangles drawn.</returns>
    public int Draw(in View view, MeshPass pass, bool still = false)
    {
        int triangles = 0;
        foreach (var entry in parts)
        {
            if (entry.Pass != pass || entry.IsStill != still) continue;
            painter.DrawPart(view, entry.Placed, entry.Part);
            triangles += entry.Triangles;
        }
        return triangles;
    }

    void Add(in View view, in Placed placed)
    {
        All.Add(placed);
        bool isInView = view.Sees(placed.Center, placed.Radius)
            && (placed.Renderer.Skin is null || FigureBounds.Sees(view, placed.Renderer));
        for (int part = 0; part < placed.Mesh.Parts.Count; part++)
        {
            var (pass, order) = placed.Renderer.Materials[part] switch
            {
                { Shading: Shading.Sky } => (MeshPass.Sky, 0),
                { Blending: Blending.Alpha or Blending.Additive } =>
                    (MeshPass.Blended, -Vector3.Distance(placed.Center, view.Eye)),
                // Small things stand in front of large ones, so drawing them first spares the pixels that they hide.
                _ => (MeshPass.Solid, placed.Radius),
            };
            if (isInView || pass == MeshPass.Sky) parts.Add(new(pass, order, parts.Count, placed, part));
        }
    }
}
