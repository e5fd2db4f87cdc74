/*
 * Compiles a vertex and a fragment shader, links them and remembers where the uniforms are, so
 * that they can be set by name. Construction either gives a linked program or throws a
 * StartupException with the driver's log. Call Use before Set, because Set writes to whichever
 * program is in use.
 */
using System.Text;
using Silk.NET.OpenGL;

namespace Rolvex.Desktop;

/// <summary>
/// A linked pair of files from <c>shaders/</c>. Setting a uniform that the program lacks does nothing.
/// </summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    readonly uint program = Gl.CreateProgram();
    /// <summary>
    /// Filled once after linking, from the names without their [0], so setting a uniform needs no
    /// question to the driver.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexName, string fragmentName)
    {
        Attach(ShaderType.VertexShader, vertexName + ".vert");
        Attach(ShaderType.FragmentShader, fragmentName + ".frag");
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(fragmentName, Gl.GetProgramInfoLog(program));
        Uniforms = ListUniforms();
    }

    /// <summary>The uniforms in use, each with its OpenGL type.</summary>
    public (string Name, UniformType Type)[] Uniforms { get; }

    public bool Has(string name) => locations.ContainsKey(name);

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, int value) => Gl.Uniform1i(Locate(name), value);

    public void Set(string name, float value) => Gl.Uniform1f(Locate(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2f(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => Gl.Uniform3f(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, false, &value);

    /// <summary>
    /// Fills an array from its first element; the name is given without [0].
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Locate(name), values.Length, first);
    }

    public void Dispose() => Gl.DeleteProgram(program);

    /// <summary>
    /// OpenGL ignores a write to location -1, which is how a missing uniform is passed over.
    /// </summary>
    int Locate(string name) => locations.GetValueOrDefault(name, -1);

    void Attach(ShaderType kind, string file)
    {
        var shader = Gl.CreateShader(kind);
        // The lengths are null, so the driver reads up to the zero byte added here.
        fixed (byte* text = Encoding.UTF8.GetBytes(ShaderSource.Read(file) + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, Gl.GetShaderInfoLog(shader));
        Gl.AttachShader(program, shader);
        // Only marks the shader: the program still holds it, and it goes when the program is
        // deleted.
        Gl.DeleteShader(shader);
    }

    (string, UniformType)[] ListUniforms()
    {
        var uniforms = new (string, UniformType)[Gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms)];
        for (var i = 0u; i < uniforms.Length; i++)
        {
            // The driver spells an array "lights[0]". The location is asked for by that spelling
            // but stored under "lights".
            var spelt = Gl.GetActiveUniform(program, i, out var type);
            var name = spelt.Replace("[0]", "");
            locations[name] = Gl.GetUniformLocation(program, spelt);
            uniforms[i] = (name, type);
        }
        return uniforms;
    }

    static StartupException Refused(string file, string log) =>
        new($"the graphics driver refused the shader {file}: {log}");
}
