/*
 * Draws a frame into multisampled renderbuffers and resolves it into the window. Begin binds the
 * target, or the window itself when one sample is asked for, and reallocates storage only when
 * size or sample count changes. End then copies the samples down and leaves the window bound. Both
 * rely on the shape that Begin last stored, so each End belongs after its Begin.
 */
using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>Smooths edges: the world is drawn here with several samples a pixel, and then resolved into the window.</summary>
sealed class MultisampleTarget(GL gl)
{
    readonly uint framebuffer = gl.GenFramebuffer(), color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    /// <summary>
    /// Asked once, at construction, so the context must already be current; the query leaves the
    /// window's framebuffer bound.
    /// </summary>
    readonly InternalFormat colorFormat = WindowFormat(gl);
    (int Width, int Height, int Samples) shape;

    /// <summary>With one sample, drawing goes straight to the window.</summary>
    public void Begin(Vector2 size, int samples)
    {
        var wanted = ((int)size.X, (int)size.Y, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, samples > 1 ? framebuffer : 0);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        // The binding and viewport above are set in every frame; only the storage is kept.
        if (shape == wanted) return;
        // Stored before Attach, which reads its size and samples from here.
        shape = wanted;
        if (samples <= 1) return;
        Attach(color, colorFormat, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public void End()
    {
        if (shape is not (var width, var height, > 1)) return;
        // Only the drawing side moves to the window. Begin bound our framebuffer for reading too,
        // and the blit reads from there.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>OpenGL 3.3 resolves only between like formats, and many drivers give the window alpha unasked.</summary>
    static InternalFormat WindowFormat(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.GetFramebufferAttachmentParameter(
            GLEnum.Framebuffer, GLEnum.BackLeft, GLEnum.FramebufferAttachmentAlphaSize, out int bits);
        return bits > 0 ? InternalFormat.Rgba8 : InternalFormat.Rgb8;
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
