using Baseball.Desktop.Rendering.Gpu;
using Baseball.Platform.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Desktop.Rendering;

/// <summary>
/// Draws the spectators from one buffer, in which those who sit in one part of the park lie together, with all their sheets in
/// one texture: the crowd in view takes a draw or two.
/// </summary>
sealed class CrowdPainter(GL gl, TextureStore textures)
{
    /// <summary>The crowd is cut into squares of this side, so that what is out of view can be left out.</summary>
    const float BlockSize = 160;

    /// <param name="Look">rgb: the tint of the person's material; a: the layer that holds their sheet.</param>
    readonly record struct Corner(Vector3 Seat, Vector2 Offset, Vector3 Cell, Vector3 Playback, Vector4 Look);

    readonly record struct Block(int First, int Count, Vector3 Center, float Radius);

    readonly Geometry<Corner> geometry = new(gl, 3, 2, 3, 3, 4);
    readonly TextureLayers sheets = new(gl);
    readonly ShaderProgram plain = new(gl, "crowd.glsl"), shadowed = new(gl, "crowd.glsl", "SHADOWED");
    readonly List<Block> blocks = [];
    Dictionary<Texture, int> layers = [];

    /// <summary>For each layer, the part of each row's cells that shows, to which the cards are cut.</summary>
    CardBounds.Box[][] shown = [];

    Vector2 layerSize;
    int version;

    public void Draw(in View view, Stage stage)
    {
        if (version != stage.CrowdVersion) Rebuild(stage);
        if (blocks.Count == 0) return;
        (view.Quality.HasShadows ? shadowed : plain).Use();
        textures.Bind(sheets);
        Block? run = null;
        foreach (var block in blocks)
        {
            if (!view.Sees(block.Center, block.Radius)) continue;
            if (run is { } open && open.First + open.Count == block.First) run = open with { Count = open.Count + block.Count };
            else
            {
                Draw(run);
                run = block;
            }
        }
        Draw(run);
    }

    void Draw(Block? run)
    {
        if (run is { } block) geometry.Draw(block.First * 6, block.Count * 6);
    }

    void Rebuild(Stage stage)
    {
        version = stage.CrowdVersion;
        blocks.Clear();
        var wearers = stage.Crowd.DistinctBy(person => person.Material.Texture).ToList();
        if (wearers.Count == 0) return;
        if (!wearers.All(person => layers.ContainsKey(person.Material.Texture!))) PaintSheets(wearers);
        List<Corner> corners = [];
        foreach (var square in stage.Crowd.GroupBy(SquareOf))
        {
            // Front rows first: what they hide need not be shaded.
            var people = square.OrderBy(person => person.Node.Position.Y).ToList();
            blocks.Add(BlockOf(people, corners.Count / 4));
            corners.AddRange(people.SelectMany(person => CornersOf(person, layers[person.Material.Texture!])));
        }
        geometry.SetVertices([.. corners], BufferUsageARB.StaticDraw);
        geometry.SetQuads(corners.Count / 4);
    }

    /// <summary>
    /// The spectators take their seats after the scene has started, so their sheets are painted here, on all cores; every
    /// scene seats the same looks, so this happens once.
    /// </summary>
    /// <param name="wearers">Someone in each sheet, who tells how it is cut into frames and rows.</param>
    void PaintSheets(List<BakedAnimator> wearers)
    {
        List<Texture> looks = [.. wearers.Select(person => person.Material.Texture!)];
        layerSize = new Vector2(looks.Max(look => look.Width), looks.Max(look => look.Height));
        var painted = wearers.AsParallel().AsOrdered().Select(person =>
        {
            var look = person.Material.Texture!;
            var levels = Mipmaps.Of(Fitted(look.Paint(), (int)layerSize.X, (int)layerSize.Y));
            var share = new Vector2(look.Width, look.Height) / layerSize;
            return (Levels: levels, Shown: CardBounds.Of(levels, share, person.FrameCount, person.Animations.Count));
        }).ToList();
        shown = [.. painted.Select(sheet => sheet.Shown)];
        sheets.Fill([.. painted.Select(sheet => sheet.Levels)]);
        layers = looks.Select((look, layer) => (look, layer)).ToDictionary(entry => entry.look, entry => entry.layer);
    }

    /// <summary>A smaller sheet lies in its layer's top left corner.</summary>
    static SKBitmap Fitted(SKBitmap picture, int width, int height)
    {
        if (picture.Width == width && picture.Height == height) return picture;
        var fitted = new SKBitmap(width, height, picture.ColorType, picture.AlphaType);
        fitted.Erase(SKColors.Transparent);
        for (int row = 0; row < picture.Height; row++)
            picture.GetPixelSpan().Slice(row * picture.RowBytes, picture.Width * picture.BytesPerPixel)
                .CopyTo(fitted.GetPixelSpan()[(row * fitted.RowBytes)..]);
        picture.Dispose();
        return fitted;
    }

    static (float, float) SquareOf(BakedAnimator person) =>
        (MathF.Floor(person.Node.Position.X / BlockSize), MathF.Floor(person.Node.Position.Z / BlockSize));

    static Block BlockOf(List<BakedAnimator> people, int first)
    {
        var center = people.Aggregate(Vector3.Zero, (sum, person) => sum + person.Node.Position) / people.Count;
        float radius = people.Max(person => Vector3.Distance(person.Node.Position, center) + person.Size.Y * person.Node.Scale.Y);
        return new Block(first, people.Count, center, radius);
    }

    /// <summary>A card cut to what the person's row of pictures shows, in a layer that a smaller sheet fills only in part.</summary>
    Corner[] CornersOf(BakedAnimator person, int layer)
    {
        var sheet = person.Material.Texture!;
        var size = person.Size * person.Node.Scale.Y;
        var cell = new Vector2(sheet.Width, sheet.Height) / layerSize / new Vector2(person.FrameCount, person.Animations.Count);
        var playback = new Vector3(
            person.StartFrame, person.Animations[person.DefaultAnimation].FramesPerSecond * person.Speed, person.FrameCount);
        var look = new Vector4(person.Material.Color.Vector.AsVector3(), layer);
        var (left, top, right, bottom) = shown[layer][person.DefaultAnimation];
        return [At(left, top), At(right, top), At(right, bottom), At(left, bottom)];

        Corner At(float u, float v) => new(
            person.Node.Position, new Vector2(u - 0.5f, 1 - v) * size,
            new Vector3(new Vector2(u, person.DefaultAnimation + v) * cell, cell.X), playback, look);
    }
}
