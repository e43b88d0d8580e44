using Baseball.Platform.Graphics;

namespace Baseball.Desktop.Rendering;

/// <summary>The passes in which mesh parts are drawn, in their order.</summary>
enum MeshPass { Solid, Sky, Blended }

/// <summary>The mesh parts in view, in the order in which to draw them.</summary>
sealed class MeshQueue(MeshPainter painter)
{
    readonly List<(MeshPass Pass, float Order, int Number, Placed Placed, int Part)> parts = [];

    /// <summary>Every mesh of the scene, in view or not: a shadow can fall into the picture from outside it.</summary>
    public List<Placed> All { get; } = [];

    public void Gather(in View view, Stage stage)
    {
        parts.Clear();
        All.Clear();
        foreach (var visual in stage.Visuals)
            if (visual is MeshRenderer renderer) Add(view, Placed.In(view, renderer));
        parts.Sort(static (a, b) => (a.Order, a.Number).CompareTo((b.Order, b.Number)));
    }

    public void Draw(in View view, MeshPass pass)
    {
        foreach (var entry in parts)
            if (entry.Pass == pass) painter.DrawPart(view, entry.Placed, entry.Part);
    }

    void Add(in View view, in Placed placed)
    {
        All.Add(placed);
        bool isInView = view.Sees(placed.Center, placed.Radius);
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
            if (isInView || pass == MeshPass.Sky) parts.Add((pass, order, parts.Count, placed, part));
        }
    }
}
