using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>A picture and its depths, drawn instead of the window and read by a later pass, a pixel to a pixel.</summary>
sealed unsafe class OffscreenPicture(GL gl)
{
    readonly uint framebuffer = gl.GenFramebuffer(), color = gl.GenTexture(), depth = gl.GenTexture();
    (int Width, int Height) size;

    /// <summary>Draws into the picture from now on, at the window's size.</summary>
    public void Bind(Vector2 pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)pixels.X, (uint)pixels.Y);
        if (size != ((int)pixels.X, (int)pixels.Y)) Shape(((int)pixels.X, (int)pixels.Y));
    }

    /// <summary>The size in pixels at which it was last drawn.</summary>
    public (int Width, int Height) Size => size;

    /// <summary>Makes the picture what a blit reads from, leaving what is drawn into as it was.</summary>
    public void BindForReading() => gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);

    /// <summary>Lends the picture and its depths to a shader, on these units.</summary>
    public void Lend(int pictureUnit, int depthUnit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + depthUnit);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.ActiveTexture(TextureUnit.Texture0 + pictureUnit);
        gl.BindSampler((uint)pictureUnit, 0);
        gl.BindTexture(TextureTarget.Texture2D, color);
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
