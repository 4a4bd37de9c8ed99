/*
 * Builds a program from one embedded GLSL source and sets its uniforms. The constructor passes the
 * same text to Attach twice, with VERTEX defined only for the vertex stage and "between" becoming
 * out in one stage and in in the other, so one declaration serves both. Failing to compile or link
 * throws with the driver's log. The Set overloads find their uniform through Locate and write to
 * the program in use, so Use must come first.
 */
namespace Orvane.Desktop;

/// <summary>A linked pair of shaders. Uniforms are set by name while it is in use.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Builds the two stages of Shaders/<paramref name="name"/>.glsl, with some preprocessor definitions.</summary>
    public ShaderProgram(GL gl, string name, params string[] definitions)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        var source = string.Concat(definitions.Select(definition => $"#define {definition}\n")) + reader.ReadToEnd();
        Attach(ShaderType.VertexShader, $"#define VERTEX\n#define between out\n{source}");
        Attach(ShaderType.FragmentShader, $"#define between in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Sent untransposed: the rows of Matrix4x4 are read as columns, which turns its row-vector
    /// convention into GLSL's matrix times column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// A name that the linked program lacks gives -1, which is cached too, and OpenGL silently
    /// ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        // The version must precede all other directives, so it goes in front of the definitions
        // here.
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
