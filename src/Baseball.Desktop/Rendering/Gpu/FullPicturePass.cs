using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>
/// A shader that runs once for every pixel of what is bound, reading an offscreen picture and its depths and writing both.
/// </summary>
sealed class FullPicturePass
{
    const int DepthUnit = 2;

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint emptyShape;

    public FullPicturePass(GL gl, string file)
    {
        (this.gl, shader, emptyShape) = (gl, new ShaderProgram(gl, ["picture.glsl", file], []), gl.GenVertexArray());
        shader.Set("depths", DepthUnit);
    }

    public void Draw(OffscreenPicture picture)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        shader.Use();
        picture.Lend(ShaderProgram.PictureUnit, DepthUnit);
        gl.BindVertexArray(emptyShape);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Lequal);
    }
}
