using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>
/// Smooths the edges of things at a fraction of what several samples a pixel cost a software renderer: the world is drawn
/// here with one sample, and then copied into the window by a pass that blends, across each sharp step in brightness, as
/// much of the neighbouring pixel as the edge's slope says it covers. The panels and effects are drawn after it.
/// </summary>
sealed class EdgeSmoothing(GL gl)
{
    readonly OffscreenPicture picture = new(gl);
    readonly FullPicturePass pass = new(gl, "smoothing.glsl");
    bool isDrawing;

    /// <param name="smooths">False draws straight into the window.</param>
    public void Begin(Vector2 pixels, bool smooths)
    {
        isDrawing = smooths;
        if (smooths) picture.Bind(pixels);
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)pixels.X, (uint)pixels.Y);
        }
    }

    /// <summary>Copies the picture and its depths into the window, so that what follows is drawn there as before.</summary>
    public void End()
    {
        if (!isDrawing) return;
        isDrawing = false;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        pass.Draw(picture);
    }
}
