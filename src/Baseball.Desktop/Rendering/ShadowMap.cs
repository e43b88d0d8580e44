/*
 * Renders the depth of fixed scenery from the sun into a 2048 by 2048 texture. Refresh sums hashes
 * of the light's matrix and the casting meshes, and calls Draw only when that sum differs from the
 * last. The texture is never handed out: shaders find it on its own texture unit. Draw leaves its
 * framebuffer and viewport set, so a caller must set its own afterwards.
 */
using Baseball.Desktop.Rendering.Gpu;
using Baseball.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering;

/// <summary>The scenery as the sun sees it. Neither moves, so it is drawn again only when scenery comes or goes.</summary>
sealed unsafe class ShadowMap
{
    const uint Size = 2048;

    readonly GL gl;
    readonly MeshPainter painter;
    readonly uint framebuffer;
    int? drawnFor;

    /// <summary>What the map was last drawn for: the light and the scenery that casts.</summary>
    public int Scenery => drawnFor ?? 0;

    public ShadowMap(GL gl, MeshPainter painter)
    {
        (this.gl, this.painter, framebuffer) = (gl, painter, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, NewDepthTexture(), 0);
        // With only a depth attachment there is no colour buffer to write or read.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public static Matrix4x4 WorldToShadow(Daylight light)
    {
        // Row vectors go through the inverse first, then the scale. A point ShadowRadius to the
        // side lands on 1, the map's edge; along the light's axis it lands on 0.5, so depth
        // reaches twice as far.
        Matrix4x4.Invert(light.Node.World, out var toSun);
        return toSun * Matrix4x4.CreateScale(1 / Daylight.ShadowRadius, 1 / Daylight.ShadowRadius, 0.5f / Daylight.ShadowRadius);
    }

    public void Refresh(in View view, List<Placed> meshes)
    {
        int scenery = WorldToShadow(view.Light).GetHashCode();
        // A sum does not depend on the order of the list. Placement is not in it, so moving a
        // caster alone triggers no redraw.
        foreach (var placed in meshes)
            if (placed.Renderer.Shadow == Shadow.Fixed) scenery += placed.Renderer.Mesh.GetHashCode();
        if (drawnFor != scenery) Draw(view, meshes);
        drawnFor = scenery;
    }

    void Draw(in View view, List<Placed> meshes)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Faces turned from the sun must write depth too; culling is restored below because the
        // state belongs to the whole context.
        gl.Disable(EnableCap.CullFace);
        gl.PolygonOffset(1.5f, 4);
        foreach (var placed in meshes)
        {
            if (placed.Renderer.Shadow != Shadow.Fixed) continue;
            painter.Begin(SurfaceFeatures.FromSun, view, placed);
            painter.DrawWhole(placed.Renderer.Mesh);
        }
        gl.PolygonOffset(0, 0);
        gl.Enable(EnableCap.CullFace);
    }

    /// <summary>It stays bound to its unit for good. Beyond its edges the sun shines.</summary>
    uint NewDepthTexture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToBorder);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToBorder);
        // Depth 1 is the farthest, so the default less-or-equal comparison passes outside the map.
        gl.TexParameter(Target, TextureParameterName.TextureBorderColor, [1f, 1f, 1f, 1f]);
        // Later texture binds would otherwise replace the map on its unit.
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
        return texture;
    }
}
