using Baseball.Desktop.Rendering.Gpu;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;
using Silk.NET.OpenGL;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Desktop.Rendering;

/// <summary>
/// The shadows of moving things. The field is flat, so a figure pressed onto it along the sun's rays is its exact shadow: sharp
/// at any distance, and far cheaper than a second shadow map.
/// </summary>
sealed class GroundShadows(GL gl, MeshPainter painter, SpriteBatch sprites)
{
    /// <summary>Clear of the chalk lines.</summary>
    const float Lift = 0.06f;

    /// <summary>The share of the picture's height below which a ball's spot does not shrink.</summary>
    const float SmallestSpot = 0.02f;

    static readonly Color Shade = new(0.02f, 0.05f, 0.16f, 0.36f);

    static readonly Texture Spot =
        new(64, 64, (u, v) => Color.White.WithAlpha(Ease.InOut(2.2f - 4.4f * float.Hypot(u - 0.5f, v - 0.5f))));

    public void Draw(in View view, List<Placed> meshes)
    {
        gl.PolygonOffset(-1, -2);
        if (view.Quality.HasShadows) DrawOutlines(view, meshes);
        sprites.Use(Spot);
        foreach (var placed in meshes) DrawSpot(view, placed);
        sprites.Flush();
        gl.PolygonOffset(0, 0);
    }

    void DrawOutlines(in View view, List<Placed> meshes)
    {
        // Each pixel is marked as it is darkened, so overlapping limbs darken it once.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var placed in meshes)
            if (placed.Renderer.Shadow == Shadow.Moving) DrawOutline(view, placed);
        gl.Disable(EnableCap.StencilTest);
    }

    void DrawOutline(in View view, in Placed placed)
    {
        if (Below(view, placed) is not { } ground || !view.Sees(placed.Center, 2 * placed.Radius + placed.Center.Y)) return;
        var shader = painter.Begin(SurfaceFeatures.Flattened, view, placed);
        shader.Set("materialColor", Shade.Premultiplied);
        shader.Set("groundHeight", ground.Y);
        painter.DrawWhole(placed.Renderer.FarMesh ?? placed.Mesh);
    }

    void DrawSpot(in View view, in Placed placed)
    {
        bool isBall = placed.Renderer.Shadow == Shadow.Spot;
        bool isFigure = placed.Renderer is { Shadow: Shadow.Moving, Skin: not null } && !view.Quality.HasShadows;
        if (!(isBall || isFigure) || Below(view, placed) is not { } ground) return;
        float radius = isBall ? placed.Radius * view.Enlargement(ground, placed.Radius, SmallestSpot) : placed.Radius / 3;
        uint tint = SpriteBatch.Tint(isBall ? Shade.WithAlpha(0.6f) : Shade);
        sprites.Quad(view.Point(ground), view.Direction(Vector3.UnitX * radius), view.Direction(Vector3.UnitZ * radius), tint);
    }

    /// <summary>Null for what is parked under the field.</summary>
    static Vector3? Below(in View view, in Placed placed) =>
        view.Light.GroundHeight(placed.Center) is var height && placed.Center.Y >= height
            ? placed.Center.WithY(height + Lift)
            : null;
}
