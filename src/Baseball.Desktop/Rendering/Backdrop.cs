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
    bool blits = true;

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
    /// <returns>False when something else is bound or the window's depths are of another format, and nothing was copied.</returns>
    public bool BlitIntoWindow()
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int bound);
        if (!blits || bound != 0) return false;
        picture.BindForReading();
        var (width, height) = picture.Size;
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // A window whose depths or stencil differ from the picture's refuses the blit, and copies then go by the pass.
        return blits = gl.GetError() == GLEnum.NoError;
    }
}
