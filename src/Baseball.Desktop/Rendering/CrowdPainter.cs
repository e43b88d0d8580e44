using Baseball.Desktop.Rendering.Gpu;
using Baseball.Platform.Graphics;
using Silk.NET.OpenGL;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Desktop.Rendering;

/// <summary>
/// Draws the spectators from one buffer, in which those who look alike and sit in one part of the park lie together.
/// </summary>
sealed class CrowdPainter(GL gl, TextureStore textures)
{
    /// <summary>The crowd is cut into squares of this side, so that what is out of view can be left out.</summary>
    const float BlockSize = 160;

    readonly record struct Corner(Vector3 Seat, Vector2 Offset, Vector3 Cell, Vector2 Playback);

    readonly record struct Block(Material Material, int First, int Count, Vector3 Center, float Radius);

    readonly Geometry<Corner> geometry = new(gl, 3, 2, 3, 2);
    readonly ShaderProgram plain = new(gl, "crowd.glsl"), shadowed = new(gl, "crowd.glsl", "SHADOWED");
    readonly List<Block> blocks = [];
    int version;

    public void Draw(in View view, Stage stage)
    {
        if (version != stage.CrowdVersion) Rebuild(stage);
        var shader = view.Quality.HasShadows ? shadowed : plain;
        shader.Use();
        // The blocks of one look lie side by side in the buffer, so those in view run together into one draw: a draw
        // costs the software renderer as much as a few hundred spectators.
        Block? run = null;
        foreach (var block in blocks)
        {
            if (!view.Sees(block.Center, block.Radius)) continue;
            if (run is { } open && open.Material == block.Material && open.First + open.Count == block.First)
                run = open with { Count = open.Count + block.Count };
            else
            {
                Draw(shader, run);
                run = block;
            }
        }
        Draw(shader, run);
    }

    void Draw(ShaderProgram shader, Block? run)
    {
        if (run is not { } block) return;
        shader.Set("materialColor", block.Material.Color.Vector);
        textures.Bind(block.Material.Texture!);
        geometry.Draw(block.First * 6, block.Count * 6);
    }

    void Rebuild(Stage stage)
    {
        version = stage.CrowdVersion;
        blocks.Clear();
        // The spectators take their seats after the scene has started, so their sheets are painted here, on all cores.
        textures.Prepare(stage.Crowd.Select(person => person.Material.Texture).OfType<Texture>());
        List<Corner> corners = [];
        foreach (var group in stage.Crowd.GroupBy(person => person.Material).SelectMany(alike => alike.GroupBy(SquareOf)))
        {
            // Front rows first: what they hide need not be shaded.
            var people = group.OrderBy(person => person.Node.Position.Y).ToList();
            blocks.Add(BlockOf(people, corners.Count / 4));
            corners.AddRange(people.SelectMany(CornersOf));
        }
        geometry.SetVertices([.. corners], BufferUsageARB.StaticDraw);
        geometry.SetQuads(corners.Count / 4);
    }

    static (float, float) SquareOf(BakedAnimator person) =>
        (MathF.Floor(person.Node.Position.X / BlockSize), MathF.Floor(person.Node.Position.Z / BlockSize));

    static Block BlockOf(List<BakedAnimator> people, int first)
    {
        var center = people.Aggregate(Vector3.Zero, (sum, person) => sum + person.Node.Position) / people.Count;
        float radius = people.Max(person => Vector3.Distance(person.Node.Position, center) + person.Size.Y * person.Node.Scale.Y);
        return new Block(people[0].Material, first, people.Count, center, radius);
    }

    static Corner[] CornersOf(BakedAnimator person)
    {
        var size = person.Size * person.Node.Scale.Y;
        var cell = Vector2.One / new Vector2(person.FrameCount, person.Animations.Count);
        var playback = new Vector2(person.StartFrame, person.Animations[person.DefaultAnimation].FramesPerSecond * person.Speed);
        return [At(0, 0), At(1, 0), At(1, 1), At(0, 1)];

        Corner At(float u, float v) => new(
            person.Node.Position, new Vector2(u - 0.5f, 1 - v) * size,
            new Vector3(new Vector2(u, person.DefaultAnimation + v) * cell, cell.X), playback);
    }
}
