/*
 * Packs a view's matrices, eye and light into one uniform buffer and binds it to slot 0; each Set
 * replaces the whole block.
 */
using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering;

/// <summary>The shaders' Frame block.</summary>
sealed class FrameUniforms(GL gl)
{
    /// <summary>
    /// These fields go to the card byte for byte, so their order must match the shaders' block.
    /// </summary>
    readonly record struct Block(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow, Vector4 Eye, Vector4 ToSun,
        Vector4 Sun, Vector4 Sky, Vector4 Bounce, Vector4 Haze);

    readonly uint buffer = gl.GenBuffer();

    public void Set(in View view, float time)
    {
        var light = view.Light;
        // Spare fourth components carry time and haze: a HazeDistance of 200 is stored as 0.005.
        var block = new Block(
            view.WorldToClip, ShadowMap.WorldToShadow(light), new Vector4(view.Eye, time), new Vector4(-light.Node.Forward, 0),
            light.Sun.Vector, light.Sky.Vector, light.Bounce.Vector, light.Haze.Vector with { W = 1 / light.HazeDistance });
        gl.BindBuffer(BufferTargetARB.UniformBuffer, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
        // Last, because OpenGL 3.3 binds as much as the buffer holds at this moment.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
    }
}
