/*
 * Builds a GLSL program from an embedded file and sends it uniforms. Use links it on the first
 * call and makes it current; the Set overloads write to the current program, at locations that
 * Find looks up in _handle. So Use must come before Set, with no other program made current in
 * between.
 */
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>One variant of a file in Shaders/, which holds both stages. It is compiled when first used.</summary>
internal sealed unsafe class ShaderProgram(GL gl, string file, params string[] defines)
{
    /// <summary>
    /// Holds -1 too, for names the linked program doesn't use; GL ignores a uniform set there.
    /// </summary>
    private readonly Dictionary<string, int> _uniforms = [];
    private uint _handle;

    public void Use()
    {
        if (_handle == 0)
            _handle = Link();
        gl.UseProgram(_handle);
    }

    public void Set(string uniform, int value) => gl.Uniform1(Find(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Find(uniform), 1, (float*)&value);

    /// <summary>
    /// Left untransposed, a row-vector matrix of System.Numerics reaches GLSL as one for column
    /// vectors: matrix * vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Find(uniform), 1, false, (float*)&value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Find(uniform), (uint)values.Length, (float*)first);
    }

    private int Find(string uniform)
    {
        if (!_uniforms.TryGetValue(uniform, out var location))
            _uniforms[uniform] = location = gl.GetUniformLocation(_handle, uniform);
        return location;
    }

    private uint Link()
    {
        var source = string.Concat(defines.Select(name => $"#define {name}\n")) + Embedded.Text($"{file}.glsl");
        var program = gl.CreateProgram();
        // VARYING makes one declaration the vertex stage's output and the fragment stage's input.
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n");
        Attach(ShaderType.FragmentShader, "#define VARYING in\n");
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw Refusal(gl.GetProgramInfoLog(program));

        void Attach(ShaderType stage, string preamble)
        {
            var shader = gl.CreateShader(stage);
            // GLSL wants #version first, so the file itself can't hold one.
            gl.ShaderSource(shader, $"#version 330 core\n{preamble}{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw Refusal(gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
            // Only marks it: GL keeps a shader while it is attached.
            gl.DeleteShader(shader);
        }
    }

    private CannotRunException Refusal(string reason) =>
        new($"The graphics driver refused the shader {file}: {reason.ReplaceLineEndings(" ").Trim()}");
}
