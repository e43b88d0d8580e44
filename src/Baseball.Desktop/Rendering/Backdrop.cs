using Baseball.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering;

/// <summary>
/// The park as it stands while the eye rests, drawn once into a picture of its own and copied in, with its depths, at the
/// start of each frame, so that only what moves is drawn again. A software renderer spends most of a frame handing over
/// triangles, and most of those belong to stands, ground and skyline that look the same as in the frame before.
/// </summary>
sealed class Backdrop(GL gl)
{
    readonly OffscreenPicture picture = new(gl);
    readonly FullPicturePass copy = new(gl, "copy.glsl");
    bool? windowTakesBlits;

    public StillParts Parts { get; } = new();

    /// <summary>Draws into the backdrop from now on; the still parts follow.</summary>
    public void BeginRedraw(Vector2 size) => picture.Bind(size);

    /// <summary>Copies the backdrop over everything in what is bound, its depths too.</summary>
    public void CopyIn() => copy.Draw(picture);

    /// <summary>
    /// Copies the backdrop, its depths and its stencil, over the whole window when the window is what is bound; the window
    /// then needs no clearing. Measured on the software renderer, this blit costs about half of what the copying pass
    /// does, because its threads draw it across a change of format. Into the smoothing picture, whose format is the
    /// backdrop's, the same blit is copied byte by byte on one thread and is slower than the pass, so there it declines.
    /// </summary>
    /// <returns>False when something else is bound or the window's depths are not the picture's, and nothing was copied.</returns>
    public bool BlitIntoWindow()
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int bound);
        if (bound != 0 || !(windowTakesBlits ??= WindowTakesBlits())) return false;
        picture.BindForReading();
        var (width, height) = picture.Size;
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return true;
    }

    /// <summary>
    /// A blit of depths and stencil needs them in the window as they are in the picture, and one sample a pixel; the window
    /// asks for those, but a system may give it others. Asked of the window while it is bound.
    /// </summary>
    bool WindowTakesBlits()
    {
        int Size(GLEnum buffer, FramebufferAttachmentParameterName size)
        {
            gl.GetFramebufferAttachmentParameter(FramebufferTarget.DrawFramebuffer, (FramebufferAttachment)buffer, size, out int bits);
            return bits;
        }

        gl.GetInteger(GetPName.Samples, out int samples);
        return samples == 0 && Size(GLEnum.Depth, FramebufferAttachmentParameterName.DepthSize) == 24
            && Size(GLEnum.Stencil, FramebufferAttachmentParameterName.StencilSize) == 8;
    }
}
