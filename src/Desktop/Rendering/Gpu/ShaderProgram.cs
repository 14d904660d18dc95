/*
 * Compiles and links the two stages in the constructor, which throws with the driver's log if
 * either step fails. Afterwards Use makes the program current and the Set overloads fill its
 * uniforms. They write to whichever program is current, while Locate looks names up in this one,
 * so call Use before Set.
 */
using Silk.NET.OpenGL;

namespace Barrow.Desktop;

/// <summary>A program built from the embedded files NAME.vert and NAME.frag, with some macros defined.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> macros)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line before all else, so the macros follow it and the embedded
        // sources must not bring their own.
        var header = "#version 330 core\n" + string.Concat(macros.Select(macro => $"#define {macro}\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The rows are sent untransposed and GLSL takes them as columns, so a row vector times the
    /// matrix here becomes the matrix times a column vector there.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// A name the linked program does not use gives -1, which is remembered too, and OpenGL ignores
    /// values set there.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion, since it stays alive while attached to the program.
        gl.DeleteShader(shader);
    }
}
