using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>
/// Smooths the edges of things at a fraction of what several samples a pixel cost a software renderer: the world is drawn
/// here with one sample, and then copied into the window by a pass that blends, across each sharp step in brightness, as
/// much of the neighbouring pixel as the edge's slope says it covers. The panels and effects are drawn after it.
/// </summary>
sealed unsafe class EdgeSmoothing(GL gl)
{
    const int DepthUnit = 2;

    readonly uint framebuffer = gl.GenFramebuffer(), color = gl.GenTexture(), depth = gl.GenTexture();
    readonly uint emptyShape = gl.GenVertexArray();
    readonly ShaderProgram shader = NewShader(gl);
    (int Width, int Height) size;
    bool isDrawing;

    /// <param name="smooths">False draws straight into the window.</param>
    public void Begin(Vector2 pixels, bool smooths)
    {
        isDrawing = smooths;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smooths ? framebuffer : 0);
        gl.Viewport(0, 0, (uint)pixels.X, (uint)pixels.Y);
        if (smooths && size != ((int)pixels.X, (int)pixels.Y)) Shape(((int)pixels.X, (int)pixels.Y));
    }

    /// <summary>Copies the picture and its depths into the window, so that what follows is drawn there as before.</summary>
    public void End()
    {
        if (!isDrawing) return;
        isDrawing = false;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        shader.Use();
        gl.ActiveTexture(TextureUnit.Texture0 + DepthUnit);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
        gl.BindSampler(ShaderProgram.PictureUnit, 0);
        gl.BindTexture(TextureTarget.Texture2D, color);
        gl.BindVertexArray(emptyShape);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    static ShaderProgram NewShader(GL gl)
    {
        var shader = new ShaderProgram(gl, "smoothing.glsl");
        shader.Set("depths", DepthUnit);
        return shader;
    }

    void Shape((int Width, int Height) wanted)
    {
        size = wanted;
        Fill(color, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Fill(depth, InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, color, 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, TextureTarget.Texture2D, depth, 0);
    }

    void Fill(uint texture, InternalFormat format, PixelFormat layout, PixelType type)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size.Width, (uint)size.Height, 0, layout, type, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
    }
}
