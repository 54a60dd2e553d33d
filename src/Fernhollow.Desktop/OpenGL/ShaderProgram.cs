/*
 * Builds an OpenGL program from one embedded source text and sets its uniforms. The constructor
 * expands the includes, compiles the text once for each stage with different lines in front, links
 * the two and puts the program in use. Later, Use must come before the Set methods, since OpenGL
 * applies uniforms to whichever program is current.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.OpenGL;

/// <summary>
/// The program in the file Shaders/<c>name</c>.glsl, which holds both stages: one is compiled with <c>VERTEX</c> defined,
/// the other with <c>FRAGMENT</c>. <c>varying</c> passes a value between them, and <c>#include "file"</c> works.
/// </summary>
public sealed unsafe partial class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations by name, filled as they are first asked for. A name the program lacks is kept as
    /// -1, which OpenGL ignores, so setting it does nothing.
    /// </summary>
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(Gpu gpu, string name, params string[] defines)
    {
        gl = gpu.Gl;
        handle = gl.CreateProgram();
        // The defines stand before the file's text, so its conditionals and its includes can see
        // them.
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Source($"{name}.glsl");
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define varying out\n" + source, name);
        // The same word becomes out in one stage and in here, which links the two by name. This
        // stage also gets its output, pixel, so the files must not declare it.
        Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define varying in\nout vec4 pixel;\n" + source, name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader \"{name}\" does not link: {gl.GetProgramInfoLog(handle)}");
        }

        Use();
    }

    public void Use() => gl.UseProgram(handle);

    // These set uniforms of the program in use.
    public void Set(string uniform, int value) => gl.Uniform1(Place(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Place(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Place(uniform), value.X, value.Y);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Place(uniform), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The matrix goes over untransposed: its rows in memory become the shader's columns, so a
    /// shader multiplies with the matrix on the left of the vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Place(uniform), 1, false, (float*)&value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            // Fills an array uniform from its first element, one element for each vector.
            gl.Uniform4(Place(uniform), (uint)values.Length, (float*)first);
        }
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included text is expanded in the same way, so includes may nest but must not form a
        // circle. A file included twice is pasted twice.
        return Include().Replace(reader.ReadToEnd(), include => Source(include.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    private void Attach(ShaderType stage, string source, string name)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants the version before everything but comments and blanks, so it is added here,
        // ahead of the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader \"{name}\" does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // OpenGL only marks an attached shader for deletion, so the program can still link with
        // it.
        gl.DeleteShader(shader);
    }

    private int Place(string uniform) =>
        uniforms.TryGetValue(uniform, out int place) ? place : uniforms[uniform] = gl.GetUniformLocation(handle, uniform);
}
