/*
 * Builds one linked program from embedded shader sources and sets its uniforms. Both stages
 * compile from the same text, told apart by the macros put before it. Setters find uniforms by
 * name through a cache and write to whichever program is current, so Use must come before any Set.
 */
using Silk.NET.OpenGL;

namespace Baseball.Desktop.Rendering.Gpu;

/// <summary>One variant of a shader file, which holds both stages.</summary>
sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0, ShadowUnit = 1;

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, params IEnumerable<string> defines) : this(gl, [file], defines) { }

    /// <param name="files">Read one after another: a part that several shaders share, then the shader's own.</param>
    public ShaderProgram(GL gl, IReadOnlyList<string> files, IEnumerable<string> defines)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // The defines come first so that the shared frame source and the files can all test them.
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read("frame.glsl")
            + string.Concat(files.Select(Read));
        // VARYING lets one declaration serve both stages: it becomes an output of the vertex stage
        // and an input of the fragment stage.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, "#define VARYING in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{files[^1]} does not link: {gl.GetProgramInfoLog(handle)}");
        // Uniforms go to the current program, so it must be in use before its samplers get their
        // units.
        Use();
        gl.Uniform1(Location("picture"), PictureUnit);
        gl.Uniform1(Location("shadowMap"), ShadowUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    /// <summary>A whole number, such as the unit that a sampler reads.</summary>
    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        // Not transposed: the rows of these matrices arrive as the shader's columns, so a
        // translation in the fourth row becomes the fourth column, as column vectors need.
        fixed (Matrix4x4* first = values) gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    /// <summary>
    /// A name that this variant lacks gives -1, which is cached as well; OpenGL ignores writes to
    /// it, so callers may set uniforms that a variant does not use.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out int location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        // The version must precede everything but blanks and comments, so it is added here, ahead
        // of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
