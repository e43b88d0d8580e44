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

    public StillParts Parts { get; } = new();

    /// <summary>Draws into the backdrop from now on; the still parts follow.</summary>
    public void BeginRedraw(Vector2 size) => picture.Bind(size);

    /// <summary>Copies the backdrop over everything in what is bound, its depths too.</summary>
    public void CopyIn() => copy.Draw(picture);
}
